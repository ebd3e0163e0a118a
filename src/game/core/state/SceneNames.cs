namespace Tumblewick;

/// <summary>The names that the scenes are registered under.</summary>
public static class SceneNames
{
    public const string Entry = "menu";
    public const string Loading = "loading";
    public const string Map = "map";
    public const string Level = "game";
}
