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

    /// <summary>A row as a letter for each ball's colour and a dot for each empty cell.</summary>
    public static string Row(this GameDriver game, int row) => string.Concat(
        ColumnsOf(row).Select(col => game.BallAt(row, col)?.ItemKind.color.ToString()[0] ?? '.'));
}
