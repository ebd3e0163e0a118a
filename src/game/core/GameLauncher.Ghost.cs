namespace Tumblewick;

public sealed partial class GameLauncher
{
    /// <summary>Holds the big ghost and its cloud; a ghost level borrows it and must give it back before it unloads.</summary>
    public required Node ghostNode { get; init; }

    public required Rig ghost_big { get; init; }
    public required Node ghost_cloud { get; init; }
}
