namespace Tumblewick;

public sealed partial class SquareInfoBak
{
}
