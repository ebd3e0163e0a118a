namespace Tumblewick;

public sealed partial class SoundBehaviourMgr : Component
{
}
