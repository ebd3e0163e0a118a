namespace Tumblewick;

public sealed partial class BossPathInfoNode
{
}
