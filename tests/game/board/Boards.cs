namespace Tumblewick.Tests;

/// <summary>Small boards for the board's stories. 1 is red, 2 yellow, 3 green and 4 blue.</summary>
internal static class Boards
{
    /// <summary>Holds the rest up and keeps the level from being won. Its red ball keeps red in the launcher.</summary>
    public const string Ceiling = "1 3 3 3 3 3 3 3 3 3 3\n";

    /// <summary>Starts a level with red balls to shoot and the given rows under the ceiling.</summary>
    public static void StartUnderCeiling(this GameDriver game, string rows, string keys = "") =>
        game.StartLevel(Ceiling + rows, AllRed, keys: keys);

    /// <summary>Shoots straight up, into the hollow under columns 4 and 5 of row 1, and lets that play out.</summary>
    public static void ShootUp(this GameDriver game)
    {
        game.ShootAt(row: 2, col: 5);
        game.WaitUntilSettled();
    }

    /// <summary>Sets a power off where the next shot lands.</summary>
    public static void ShootUp(this GameDriver game, Powerups power)
    {
        game.LoadedBall!.SetPower(power);
        game.ShootUp();
    }

    /// <summary>
    /// Blue balls that hang from column 9 of row 1 down the right side to row 8. A shot at the foot flies up past it to the
    /// wall, so a shot that loses its target on the way is turned down by the wall and leaves the field at the bottom.
    /// </summary>
    public const string HangingColumn = """
        0 0 0 0 0 0 0 0 0 4 0
         0 0 0 0 0 0 0 0 0 4
        0 0 0 0 0 0 0 0 0 4 0
         0 0 0 0 0 0 0 0 0 4
        0 0 0 0 0 0 0 0 0 4 0
         0 0 0 0 0 0 0 0 0 4
        0 0 0 0 0 0 0 0 0 4 0
        """;

    /// <summary>
    /// Shoots at the foot of <see cref="HangingColumn"/> and bursts the column as the ball leaves, as the last bursts of an
    /// earlier shot can, and returns the ball, which is lost.
    /// </summary>
    public static Ball LoseShotAtHangingColumn(this GameDriver game)
    {
        var (shot, column) = (game.LoadedBall!, game.Balls.FindAll(ball => ball.square is { row: >= 2, col: 9 }));
        game.ShootAt(row: 8, col: 9);
        column.ForEach(ball => ball.DoDestroy());
        return shot;
    }

    /// <summary>A row as a letter for each ball's colour and a dot for each empty cell.</summary>
    public static string Row(this GameDriver game, int row) => string.Concat(
        ColumnsOf(row).Select(col => game.BallAt(row, col)?.ItemKind.color.ToString()[0] ?? '.'));
}
