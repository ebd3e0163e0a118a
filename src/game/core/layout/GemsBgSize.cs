namespace Tumblewick;

public sealed partial class GemsBgSize : Component
{
}
