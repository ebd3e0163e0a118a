namespace Tumblewick;

/// <summary>The phase of the aim, which samples the finger on one frame and casts the ray on the next.</summary>
public enum DrawState
{
    None,
    CorrctPos,
    AimPos,
}
