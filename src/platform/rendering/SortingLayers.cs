namespace Tumblewick.Platform;

/// <summary>The named layers of the drawing order.</summary>
public static class SortingLayers
{
    /// <summary>The layer of every renderer that names none, and the reference for the ranks of the others.</summary>
    public const string Default = "Default";

    private static string[] _names = [Default];

    /// <summary>Names all layers, <see cref="Default"/> among them, from back to front. Call it before any renderer is made.</summary>
    public static void Define(params string[] backToFront) => _names = backToFront;

    /// <summary>How many layers this one lies in front of the default layer.</summary>
    internal static int RankOf(string name)
    {
        var index = Array.IndexOf(_names, name);
        if (index < 0)
        {
            Log.Error($"There is no sorting layer \"{name}\".");
            return 0;
        }

        return index - Array.IndexOf(_names, Default);
    }
}
