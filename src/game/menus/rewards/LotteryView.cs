namespace Tumblewick;

public sealed partial class LotteryView : Component
{
}
