namespace Tumblewick;

public sealed partial class MenuBoxAward : Component
{
}
