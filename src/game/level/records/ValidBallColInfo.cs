namespace Tumblewick;

public sealed partial class ValidBallColInfo
{
}
