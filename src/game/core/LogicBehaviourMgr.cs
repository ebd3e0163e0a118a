namespace Tumblewick;

public sealed partial class LogicBehaviourMgr : Component
{
}
