namespace Tumblewick;

// The upkeep of webs, timing balls and hair balls between shots.
public sealed partial class MainBatScript
{
    /// <summary>The hair balls that are hopping.</summary>
    public readonly List<Node> HairBallObstacleList = [];
}
