namespace Tumblewick;

public sealed partial class ButterFlyEff : Component
{
}
