namespace Tumblewick;

/// <summary>Boots the application from the entry scene, and holds the objects that are made once and reused by every level.</summary>
public sealed partial class GameLauncher : Component
{
    public static GameLauncher Instance { get; private set; } = null!;

    /// <summary>The roots that outlive the entry scene; the launcher's own node must be one of them.</summary>
    public List<Node> dontDestroyObjects { get; init; } = [];

    public required Template CellTemplate { get; init; }
    public required Template LevelNodeTemplate { get; init; }
}
