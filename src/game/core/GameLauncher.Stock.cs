namespace Tumblewick;

public sealed partial class GameLauncher
{
    public required Template BallTemplate { get; init; }
    public required Node _ballParent { get; init; }

    // Pools are kept by template, so these must be the very templates that the level controller holds.
    public required Template butterTwoCenterPfb { get; init; }
    public required Template butterThreeCenterPfb { get; init; }
    public required Template butterSixNeighborPfb { get; init; }
    public required Template grassTwoCenterPfb { get; init; }
    public required Template grassThreeCenterPfb { get; init; }
    public required Template grassSixNeighborPfb { get; init; }
}
