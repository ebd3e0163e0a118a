namespace Tumblewick;

/// <summary>Holds the game's state and runs the sequences that end a level.</summary>
public sealed partial class GameEvent : Component
{
    /// <summary>"map" or "game", whichever finished loading last.</summary>
    public static string G_curSceneName = "";

    /// <summary>Raised before a new state is stored, so a listener that reads <see cref="GameStatus"/> still sees the old one.</summary>
    public static event OnStatusChanged? OnStatus;

    public static GameEvent Instance { get; private set; } = null!;
}
