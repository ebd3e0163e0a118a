namespace Tumblewick.Playtest;

internal static class LevelFiles
{
    /// <summary>The number of levels in an assets folder, or in the game's own.</summary>
    public static int Count(string? assets = null) => Enumerable.Range(1, int.MaxValue)
        .TakeWhile(level => File.Exists(Path.Combine(assets ?? Assets.Root, "Levels", $"{level}.txt")))
        .Count();
}
