namespace Tumblewick;

/// <summary>Reads one setting from a level's file without loading the level.</summary>
internal static class LevelLines
{
    public static bool HasFile(int level) => Assets.Exists(FileOf(level));

    /// <summary>What follows the key on the first line that has it. Level 1 stands in for a level without a file.</summary>
    public static string? ValueOf(int level, string key) =>
        Assets.ReadText(FileOf(HasFile(level) ? level : 1))?.Split('\n').FirstOrDefault(line => line.StartsWith(key))?[key.Length..].Trim();

    private static string FileOf(int level) => $"Levels/{level}.txt";
}
