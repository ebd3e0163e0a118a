namespace Tumblewick;

public sealed partial class AnimationManager : Component
{
}
