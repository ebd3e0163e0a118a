namespace Tumblewick;

public sealed partial class BossOutInfoNode
{
}
