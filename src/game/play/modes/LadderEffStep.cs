namespace Tumblewick;

/// <summary>How far the present shot of a ladder level has come.</summary>
public enum LadderEffStep
{
    None = -1,
    Shot = 0,
    FinishedAddIdx = 1,
}
