namespace Tumblewick;

/// <summary>What a frog level's script may know of the board. The level scene injects it as "board".</summary>
public sealed class FrogBoard(Node frog)
{
    /// <summary>A ball's name is this, followed by its number.</summary>
    public const string BallPrefix = "ball(Clone)";

    /// <summary>The resting balls in view, from the top left.</summary>
    public List<Spot> Balls() => [.. CreatorBatBall.Instance.CellsInRows(0, GameConstants.MeshesRows)
        .Where(cell => GameBattleMgr.Instance.BallSquareIsInCamera(cell.row, cell.col, false))
        .Balls()
        .Where(ball => !ball.Destroyed && !ball.falling && ball.Node.Active && ball.Name.StartsWith(BallPrefix, StringComparison.Ordinal))
        .Select(ball => SpotOf(ball.Name[BallPrefix.Length..], ball.Node))];

    public Spot Frog() => SpotOf(frog.Name, frog);

    private static Spot SpotOf(string name, Node node) => new(name, node.Position.X, node.Position.Y);

    /// <summary>A ball's number and its place in the world. A script gets it as a table of "name", "x" and "y".</summary>
    public sealed class Spot : Dictionary<string, object>
    {
        public Spot(string name, float x, float y) => (this["name"], this["x"], this["y"]) = (name, x, y);
    }
}
