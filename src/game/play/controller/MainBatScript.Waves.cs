namespace Tumblewick;

// Destruction in waves that spread from the point of impact.
public sealed partial class MainBatScript
{
    /// <summary>The balls of this shot whose destruction or fall is still to come.</summary>
    public readonly List<Ball> destroyingBalls = [];
}
