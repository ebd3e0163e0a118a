namespace Tumblewick;

public sealed partial class StartItemInfo
{
}
