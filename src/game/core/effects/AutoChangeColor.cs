namespace Tumblewick;

/// <summary>Keeps a rig in a colour, which a clip may change.</summary>
public sealed class AutoChangeColor : Component
{
    public required Rig _Ske { get; init; }
    public required Color color { get; set; }

    protected override void OnEnable() => _Ske.Tint = color;

    protected override void OnUpdate() => _Ske.Tint = color;
}
