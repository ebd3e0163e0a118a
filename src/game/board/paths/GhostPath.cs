namespace Tumblewick;

/// <summary>Thins a path of cells down to the points at which the ghost has to turn.</summary>
public static class GhostPath
{
    private const int LongestSlowStretch = 4;

    /// <summary>Keeps a point wherever the straight line from the last one kept would pass through a ball, and the last two.</summary>
    /// <param name="startPos">The ghost's cell.</param>
    /// <param name="inArr">The path, first step first.</param>
    /// <param name="isBallBetween">Whether the line between two cells crosses a ball.</param>
    public static List<GhostMoveInfoNode> MergePathArray(
        (int Row, int Col) startPos,
        (int Row, int Col)[] inArr,
        Func<(int Row, int Col), (int Row, int Col), bool> isBallBetween)
    {
        if (inArr.Length < 3)
        {
            return [.. inArr.Select(step => new GhostMoveInfoNode { pos = step })];
        }

        List<GhostMoveInfoNode> keyPoints = [];
        (int Row, int Col) origin = startPos;
        int stretch = 0;
        for (int i = 0; i < inArr.Length; i++)
        {
            stretch++;
            if (i < inArr.Length - 1 && !isBallBetween(origin, inArr[i]))
            {
                continue;
            }

            (int Row, int Col) corner = i == 0 ? startPos : inArr[i - 1];
            if (!keyPoints.Exists(point => point.pos == corner))
            {
                keyPoints.Add(new GhostMoveInfoNode { pos = corner });
            }

            bool isFast = stretch > LongestSlowStretch;
            keyPoints.Add(new GhostMoveInfoNode { pos = inArr[i], isAddSpeed = isFast });
            stretch = isFast ? 0 : stretch;
            origin = inArr[i];
        }

        return keyPoints;
    }
}
