using System.Diagnostics;

namespace Tumblewick;

/// <summary>Ways to go through the cells and balls of the grid.</summary>
public static class GridQueries
{
    /// <summary>The cells from one row to another, both included, row by row from the left. Rows that the level lacks are left out.</summary>
    public static IEnumerable<Square> CellsInRows(this CreatorBatBall grid, int first, int last)
    {
        for (var row = Math.Max(first, 0); row <= last; row++)
        {
            for (var col = 0; col < GameConstants.MeshesColumns; col++)
            {
                // The grid answers a place outside the level with the nearest cell inside it.
                if (grid.GetSquare(row, col) is var cell && cell.row == row && cell.col == col)
                {
                    yield return cell;
                }
            }
        }
    }

    /// <summary>The balls that these cells hold.</summary>
    public static IEnumerable<Ball> Balls(this IEnumerable<Square> cells) => cells.Select(cell => cell.Busy.OrNull()).OfType<Ball>();

    /// <summary>The balls on the grid, apart from those of a ladder's hidden pages, in the order of their nodes.</summary>
    public static List<Ball> ActiveBalls(this CreatorBatBall grid) => grid.Balls(includeHidden: false);

    /// <summary>The balls on the grid, those of a ladder's hidden pages included, in the order of their nodes.</summary>
    public static List<Ball> AllBalls(this CreatorBatBall grid) => grid.Balls(includeHidden: true);

    /// <summary>The node's first ball, as <c>Get&lt;Ball&gt;()</c> would find it. A plain type test is quicker than the generic one.</summary>
    public static Ball? BallOf(this Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Ball ball)
            {
                return ball;
            }
        }

        return null;
    }

    /// <remarks>
    /// A grid ball's node is a child of the grid's, and no ball lies deeper, so this looks at the children alone and not
    /// at every decoration under them. Debug builds check that against a search of the whole subtree.
    /// </remarks>
    private static List<Ball> Balls(this CreatorBatBall grid, bool includeHidden)
    {
        var children = grid.GlobalBalls.Children;
        var balls = new List<Ball>(children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            if (includeHidden || children[i].Active)
            {
                AddBallsOf(children[i], balls);
            }
        }

        CheckAgainstSubtree(grid, balls, includeHidden);
        return balls;
    }

    private static void AddBallsOf(Node node, List<Ball> balls)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Ball ball)
            {
                balls.Add(ball);
            }
        }
    }

    [Conditional("DEBUG")]
    private static void CheckAgainstSubtree(CreatorBatBall grid, List<Ball> balls, bool includeHidden)
    {
        if (!balls.SequenceEqual(grid.GlobalBalls.GetAllInChildren<Ball>(includeHidden)))
        {
            Log.Error("A ball lies deeper than a child of the grid's node.");
        }
    }
}
