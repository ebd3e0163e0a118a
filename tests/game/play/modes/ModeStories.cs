namespace Tumblewick.Tests;

/// <summary>What the stories of the game modes share. 1 is red, 3 green, 11 a red pet and 13 a green one.</summary>
internal static class ModeStories
{
    public const string Ghost = GhostKeys;
    public const string Ladder = "IsLadderGameMode 1";
    public const string Frog = "IsFrogGameMode 1";

    public const string RedRow = "1 1 1 1 1 1 1 1 1 1 1\n";

    private const int PageRows = 20;

    /// <summary>The map of a ladder level, from its pages, top page first.</summary>
    public static string Pages(params string[] pages) => string.Concat(pages.Select(page => page + Repeat("0\n", PageRows - page.Count('\n'))));

    public static string Repeat(string rows, int times) => string.Concat(Enumerable.Repeat(rows, times));

    /// <summary>Starts a level in which every ball to shoot is red, as long as the board has red.</summary>
    public static void StartMode(this GameDriver game, string keys, string board) => game.StartLevel(board, launcher: "1,1,1,1,1,1", keys: keys);

    public static void ShootStraight(this GameDriver game)
    {
        game.WaitUntil(() => game.CanShoot);
        game.ShootAt(Vector2.Zero);
    }
}
