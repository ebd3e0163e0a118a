namespace Tumblewick;

public sealed partial class ReCallBallData
{
}
