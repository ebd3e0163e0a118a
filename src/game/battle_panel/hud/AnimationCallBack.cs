namespace Tumblewick;

public sealed partial class AnimationCallBack : Component
{
}
