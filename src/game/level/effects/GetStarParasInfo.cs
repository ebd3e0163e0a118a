namespace Tumblewick;

public sealed partial class GetStarParasInfo
{
}
