namespace Tumblewick.Tests;

internal static class GhostBoards
{
    public const int CorkRow = 9;

    /// <summary>The ghost waits in the shaft under the red balls, and a red shot lets it climb to the roof.</summary>
    public const string Corked = """
        1 2 3 4 2 3 4 2 3 4 2
         4 2 3 4 2 3 4 2 3 4 0
        3 4 2 3 4 2 3 4 2 3 4
         2 3 4 2 3 4 2 3 4 2 0
        4 2 3 4 2 3 4 2 3 4 2
         3 4 2 3 4 2 3 4 2 3 0
        2 3 4 2 3 0 2 3 4 2 3
         4 2 3 4 0 0 4 2 3 4 0
        3 4 2 3 4 0 3 4 2 3 4
         2 3 4 2 1 1 2 3 4 2 0
        4 2 3 4 0 0 0 2 3 4 2
         3 4 2 3 0 0 3 4 2 3 0
        """;
}
