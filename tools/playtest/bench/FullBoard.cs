namespace Tumblewick.Playtest;

/// <summary>The heaviest level that a file can describe: a ball in every cell of all seventy rows, with obstacles throughout.</summary>
internal static class FullBoard
{
    private const int Rows = 70;
    private const int Moves = 500;
    private const int RandomColour = 7;

    /// <summary>One cell in this many holds something other than a plain ball.</summary>
    private const int ObstacleSpacing = 7;

    /// <summary>Ice cover, hair ball, stone, bind, shell, ice block, jar, two colours, sprite, egg, changing colour and fire.</summary>
    private static readonly string[] Obstacles = ["7/106", "7/109", "17", "7/104", "7/105", "18", "19", "21", "7/100", "7/108", "39", "8"];

    /// <summary>Starts the level and waits for the first shot.</summary>
    public static void Start(GameDriver game) => game.StartLevel(string.Join('\n', Enumerable.Range(0, Rows).Select(Row)), moves: Moves);

    private static string Row(int row) =>
        string.Join(' ', Enumerable.Range(row * GameConstants.MeshesColumns, GameConstants.MeshesColumns - (row % 2)).Select(Cell));

    private static string Cell(int index) => index % ObstacleSpacing == 0 ? Obstacles[index / ObstacleSpacing % Obstacles.Length] : $"{RandomColour}";
}
