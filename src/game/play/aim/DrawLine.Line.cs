namespace Tumblewick;

// The look of the aim line and of the effects along it.
public sealed partial class DrawLine
{
    /// <summary>The main, help and assist line of the first segment, then the same for the segment after the bounce.</summary>
    public required LineRenderer[] _lightArr;

    /// <summary>The effect at the wall.</summary>
    public required Node _centerAddonEff;

    /// <summary>The effect at the end of the line.</summary>
    public required Node _endAddonEff;

    /// <summary>The ring around the launcher's ball, with the sprites "glow" and "bianyuan".</summary>
    public required Template _aimAtBallEffPrefab;

    /// <summary>Where the line ended when it was last hidden.</summary>
    public Vector3 endEffPos = NoTarget;
}
