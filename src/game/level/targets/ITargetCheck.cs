/*
 * Lets a caller ask whether a goal is met without knowing how it is counted.
 */
namespace Tumblewick;

public interface ITargetCheck
{
    bool CheckTargetComplete();
}
