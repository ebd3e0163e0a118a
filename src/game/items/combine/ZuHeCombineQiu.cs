namespace Tumblewick;

public sealed partial class ZuHeCombineQiu : Component
{
}
