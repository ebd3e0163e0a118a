namespace Tumblewick;

public sealed partial class BeginLeafAnimation : Component
{
}
