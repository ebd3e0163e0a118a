namespace Tumblewick;

public sealed partial class KeepPropBallInfo
{
}
