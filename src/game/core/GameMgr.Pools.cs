namespace Tumblewick;

public sealed partial class GameMgr
{
    /// <summary>Parked grid cells.</summary>
    public static Queue<Node> G_Meshes { get; } = [];

    /// <summary>Parked level nodes of the map.</summary>
    public static Queue<Node> G_LevelItem { get; } = [];
}
