namespace Tumblewick.Platform;

/// <summary>Keeps names that come from files or servers inside the folder they are meant for.</summary>
public static class SafePath
{
    /// <summary>The full path of a name inside a folder, or null if the name leads out of it. A leading slash is ignored.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0'))
        {
            return null;
        }

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Path.Combine(root, name.Replace('\\', '/').TrimStart('/')));
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
