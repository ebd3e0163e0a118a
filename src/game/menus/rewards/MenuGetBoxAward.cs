namespace Tumblewick;

public sealed partial class MenuGetBoxAward : Component
{
}
