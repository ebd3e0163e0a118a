/*
 * Forwards counting to one CubTarget, whatever type is passed in; the type is only stored and
 * handed back. Set the total before checking completion, since a total of 0 is already reached.
 */
namespace Tumblewick;

public sealed class TargetManager(TargetType type)
{
    private readonly CubTarget target = new();
    private readonly TargetType targetType = type;

    public TargetType GetTarget() => targetType;

    public int GetTargetCount() => target.target_count;

    public int GetTotalTargetCount() => target.total_target_count;

    public void SetTotalTargetCount(int count) => target.total_target_count = count;

    public void AddTargetCount(int inc) => target.AddTargetCount(inc);

    public void SubTargetCount(int inc) => target.SubTargetCount(inc);

    public bool CheckTargetComplete() => target.CheckTargetComplete();
}
