namespace Tumblewick;

/// <summary>Reads one setting from a level's file without loading the level.</summary>
internal static class LevelLines
{
    public static bool HasFile(int level) => Assets.Exists(FileOf(level));

    /// <summary>What follows the key on the first line that has it. Level 1 stands in for a level without a file.</summary>
    public static string? ValueOf(int level, string key) =>
        Assets.ReadText(FileOf(HasFile(level) ? level : 1))?.Split('\n').FirstOrDefault(line => line.StartsWith(key))?[key.Length..].Trim();

    /// <summary>
    /// Hands what follows the key on the first line that has it to <paramref name="read"/>. A value that it finds malformed is
    /// logged in the words of the level reader, and what it read before the fault stands.
    /// </summary>
    public static void Read(int level, string key, Action<string> read)
    {
        var file = HasFile(level) ? level : 1;
        var lines = Assets.ReadText(FileOf(file))?.Split('\n') ?? [];
        var index = Array.FindIndex(lines, line => line.StartsWith(key));
        if (index < 0)
        {
            return;
        }

        var line = lines[index].TrimEnd('\r');
        try
        {
            read(line[key.Length..].Trim());
        }
        catch (FormatException fault)
        {
            Log.Error($"Level {file} cannot be read: line {index + 1} (\"{line}\"): {fault.Message}");
        }
    }

    private static string FileOf(int level) => $"Levels/{level}.txt";
}
