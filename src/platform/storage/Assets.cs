namespace Tumblewick.Platform;

/// <summary>The game's loose files, by their path under the assets folder, such as "Levels/1.txt".</summary>
public static class Assets
{
    /// <summary>The folder that the game's files ship in, beside the program unless a test or tool points elsewhere.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>A folder whose files are found before those of <see cref="Root"/>; tests put their own levels there.</summary>
    public static string? Overlay { get; set; }

    /// <summary>The full path of an asset, or null if it is missing or the name leads out of the folder.</summary>
    public static string? PathOf(string name) => FindIn(Overlay, name) ?? FindIn(Root, name);

    /// <summary>Whether an asset can be found, in the overlay or the root; asking logs nothing.</summary>
    public static bool Exists(string name) => PathOf(name) is not null;

    /// <summary>The file's bytes, or null: silently for a missing file, with a logged error for one that cannot be read.</summary>
    public static byte[]? ReadBytes(string name) => Read(name, File.ReadAllBytes);

    /// <summary>The file's text, or null: silently for a missing file, with a logged error for one that cannot be read.</summary>
    public static string? ReadText(string name) => Read(name, File.ReadAllText);

    private static string? FindIn(string? folder, string name) =>
        folder is not null && SafePath.Inside(folder, name) is { } path && File.Exists(path) ? path : null;

    private static T? Read<T>(string name, Func<string, T> read)
        where T : class
    {
        try
        {
            return PathOf(name) is { } path ? read(path) : null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The asset \"{name}\" cannot be read: {exception.Message}");
            return null;
        }
    }
}
