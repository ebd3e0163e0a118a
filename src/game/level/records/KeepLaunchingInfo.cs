namespace Tumblewick;

public sealed partial class KeepLaunchingInfo
{
}
