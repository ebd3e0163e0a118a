namespace Tumblewick;

// Loose balls: the search for them, their fall and the pots that catch them.
public sealed partial class MainBatScript
{
    /// <summary>The balls that the running search has found to be held.</summary>
    public readonly List<Ball> controlArray = [];

    /// <summary>Pets and plane balls that fly elsewhere instead of dropping.</summary>
    public readonly List<Ball> FallBallList = [];

    /// <summary>The balls in the pots, in the order of their arrival.</summary>
    public readonly List<EndEffSaveInfo> _endEffAnis = [];
}
