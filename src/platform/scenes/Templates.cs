namespace Tumblewick.Platform;

/// <summary>The templates that the game asks for by a path: views and other resources.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByPath = [];

    /// <summary>Every registered template by its path, for tests that survey the content.</summary>
    public static IReadOnlyDictionary<string, Template> All => ByPath;

    /// <summary>Makes a template known under its own name, or under a given path.</summary>
    public static void Register(Template template, string? path = null) => ByPath[path ?? template.Name] = template;

    /// <summary>The template at a path. A path that nothing was registered under is logged as an error and gives null.</summary>
    public static Template? Load(string path)
    {
        if (!ByPath.TryGetValue(path, out var template))
        {
            Log.Error($"There is no template \"{path}\".");
        }

        return template;
    }

    /// <summary>Like <see cref="Load"/>, but hands the template over at the start of the next frame.</summary>
    public static void LoadLater(string path, Action<Template?> loaded) => Engine.Post(() => loaded(Load(path)));
}
