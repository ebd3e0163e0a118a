namespace Tumblewick;

public sealed partial class GetStreakAwardInfo
{
}
