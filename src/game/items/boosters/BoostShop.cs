namespace Tumblewick;

public sealed partial class BoostShop : Component
{
}
