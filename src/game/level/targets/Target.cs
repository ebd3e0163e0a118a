/*
 * Keeps a running count beside a total; the goal is met once the count reaches the total.
 */
namespace Tumblewick;

/// <summary>A count that must reach a total.</summary>
public abstract class Target : ITargetCheck
{
    public int target_count;
    public int total_target_count;

    public virtual void AddTargetCount(int inc) => target_count += inc;

    /// <summary>
    /// Stops at 0: taking 5 from a count of 2 leaves 0.
    /// </summary>
    public virtual void SubTargetCount(int inc) => target_count = Math.Max(0, target_count - inc);

    public virtual bool CheckTargetComplete() => target_count >= total_target_count;
}
