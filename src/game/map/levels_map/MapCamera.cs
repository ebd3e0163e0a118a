namespace Tumblewick;

/// <summary>Scrolls the map under the finger and switches chapters at its edges.</summary>
public sealed partial class MapCamera : Component
{
    public required Camera Camera;

    /// <summary>A first-visit sweep has been prepared and has not finished.</summary>
    public bool isReadyShowAllMapLevel;
}
