namespace Tumblewick.Driver;

/// <summary>Makes the text of a level file from a board and the few keys that a story cares about.</summary>
public static class InlineLevel
{
    private const string DefaultKeys = """
        MODE 0
        IsGhostGameMode 0
        IsLadderGameMode 0
        SIZE 11/70
        COLOR LIMIT 6
        STARS 1/100/200
        PLAYNEEDGOLD 100
        ONEBALLBASEGOLD 1
        ADDFIVEBALLGOLD 200/100
        FIREBALLNEEDGOOD 100/50
        LarserBallNeedGold 100/50
        MClearBallNeedGold 100/50
        RECALLGOLD 100/50
        LVDIFF 1
        LVRANDOMBALL 1,2,3,4
        STREAKBOUNS Gold,5,50,10/Gold,5,50,10/Gold,5,50,10
        LevelWalls -
        SPRITEBALL_APPOINT_BALL |
        """;

    /// <param name="board">The map rows; a short row is filled up with empty cells.</param>
    /// <param name="launcher">The colours of the first balls to shoot, such as "1,1,3".</param>
    /// <param name="moves">The number of moves.</param>
    /// <param name="keys">Key lines that replace or add to the defaults.</param>
    public static string Text(string board, string launcher = "", int moves = 20, string keys = "")
    {
        var given = Lines(keys).ToList();
        var defaults = Lines(DefaultKeys).Append($"LIMIT 0/{moves}").Append($"LVBALLSEQ {launcher}")
            .Select(line => given.Find(other => KeyOf(other) == KeyOf(line)) ?? line);
        return string.Join('\n', defaults.Union(given).Concat(Lines(board).Select(FullRow))) + "\n";
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static string KeyOf(string line) => line.Split(' ')[0];

    private static string FullRow(string row) => string.Join(' ', row.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Concat(Enumerable.Repeat("0", GameConstants.MeshesColumns)).Take(GameConstants.MeshesColumns));
}
