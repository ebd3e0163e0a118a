namespace Tumblewick;

/// <summary>
/// What the aim showed when a ball was fired. The next ball may be aimed while this one is still on its way, so the flight
/// and the landing read this copy and not the aim line, which by then may show the next shot.
/// </summary>
/// <param name="Preview">The previewed landing point, or nowhere.</param>
/// <param name="LineEnd">Where the line ended.</param>
/// <param name="FirstHit">Where the line first met a ball or a wall.</param>
/// <param name="HitAngle">The angle at which the line met the ball that it hit.</param>
/// <param name="BounceAngle">The angle from that ball back to where the line came from.</param>
/// <param name="PreviewedCell">The cell that the shot targeted.</param>
/// <param name="TopRowCell">The top-row cell in which the line ended, if it did.</param>
/// <param name="PassesBalls">The launcher's line ended in the top row, so the shot flies through the balls.</param>
/// <param name="Cast">The aim's cast that this shot was fired from.</param>
internal readonly record struct ShotAim(
    Vector3 Preview,
    Vector3 LineEnd,
    Vector2 FirstHit,
    float HitAngle,
    float BounceAngle,
    Square? PreviewedCell,
    Square? TopRowCell,
    bool PassesBalls,
    int Cast)
{
    private static readonly Vector3 Nowhere = new(-1000f, -10000f, -1f);

    /// <summary>A flight that no aim has guided.</summary>
    public static ShotAim None { get; } = new(Nowhere, Nowhere, Vector2.Zero, 0f, 0f, null, null, PassesBalls: false, Cast: -1);

    /// <summary>Takes what the aim shows now for the ball with this number.</summary>
    public static ShotAim Take(int num)
    {
        var aim = DrawLine.Instance;
        return new(
            aim.secondHitTarget,
            aim.endEffPos,
            DrawLine.waypoints[1],
            Battle.saveDrawHitPosAngle,
            Battle.saveDrawBounceAngle,
            aim.drawLineSquare,
            Controller.reverseMesh[num],
            Controller.reverseMesh[0].Exists(),
            aim.casts);
    }

    /// <summary>Whether the aim has not been cast again since, so that what it shows still belongs to this shot.</summary>
    public bool IsCurrent => DrawLine.Instance.casts == Cast;
}
