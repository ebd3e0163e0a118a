namespace Tumblewick;

// The aim ray, its one bounce, and the cell in which the shot will land.
public sealed partial class DrawLine
{
    private static readonly Vector3 NoTarget = new(-1000f, -10000f, -1f);

    /// <summary>The launcher, the end of the first segment, and the end of the line.</summary>
    public static readonly Vector2[] waypoints = new Vector2[3];

    /// <summary>Casts a line; when false, a small circle.</summary>
    public bool _lineModeIsOld = true;

    public float _newLineModeRadius = 0.1f;

    /// <summary>The preview ball in the landing cell.</summary>
    public required Node _tailBall;

    /// <summary>The cell that the shot targets.</summary>
    public Square? drawLineSquare;

    /// <summary>The end of the aim; an x of -1000 means none.</summary>
    public Vector3 secondHitTarget = NoTarget;
}
