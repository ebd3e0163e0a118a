namespace Tumblewick;

public sealed partial class PreWinBanner : Component
{
}
