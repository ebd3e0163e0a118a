namespace Tumblewick;

public sealed partial class BallWallInfo
{
}
