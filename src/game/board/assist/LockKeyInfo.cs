namespace Tumblewick;

/// <summary>Where a lock area lies, and the balls that might carry its keys.</summary>
public sealed class LockKeyInfo
{
    public readonly int areaIdx;

    /// <summary>The centre of the box round the area's balls.</summary>
    public readonly Vector3 centerPos;

    /// <summary>The height and the row of the area's highest ball.</summary>
    public readonly float posMaxY;
    public readonly int posMaxRow;
    public readonly List<Ball> balls = [];

    /// <summary>Keys still to place.</summary>
    public int needKeyNum = 3;

    public LockKeyInfo(int areaIdx, List<Ball> area)
    {
        this.areaIdx = areaIdx;
        if (area.Count == 0)
        {
            return;
        }

        Vector2[] places = [.. area.Select(ball => ball.Node.Position.XY())];
        Vector2 max = places.Aggregate(Vector2.Max);
        centerPos = ((places.Aggregate(Vector2.Min) + max) / 2f).WithZ();
        posMaxY = max.Y;
        posMaxRow = area.Last(ball => ball.Node.Position.Y == max.Y).square?.row ?? 0;
    }
}
