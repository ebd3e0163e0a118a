namespace Tumblewick;

/// <summary>What a frog level's script sees of the board, and its hold on the frog. The level scene injects it as "board".</summary>
public sealed class FrogBoard(Node frog)
{
    /// <summary>A ball's name is this, followed by its number.</summary>
    public const string BallPrefix = "ball(Clone)";

    /// <summary>The resting balls in view, from the top left.</summary>
    public List<FrogSpot> Balls() => [.. Board.CellsInRows(0, GameConstants.MeshesRows)
        .Where(cell => Battle.BallSquareIsInCamera(cell.row, cell.col, false))
        .Balls()
        .Where(ball => !ball.Destroyed && !ball.falling && ball.Node.Active && ball.Name.StartsWith(BallPrefix, StringComparison.Ordinal))
        .Select(ball => SpotOf(ball.Name[BallPrefix.Length..], ball.Node))];

    public FrogSpot Frog() => SpotOf(frog.Name, frog);

    /// <summary>Puts the frog at a place in the world, without a hop.</summary>
    public void PlaceFrog(float x, float y) => frog.Position = new Vector3(x, y, 0f);

    private static FrogSpot SpotOf(string name, Node node) => new(name, node.Position.X, node.Position.Y);
}
