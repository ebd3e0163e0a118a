namespace Tumblewick;

public sealed partial class BaseGoldAnimation : Component
{
}
