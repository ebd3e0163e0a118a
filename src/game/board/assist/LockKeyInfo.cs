namespace Tumblewick;

public sealed partial class LockKeyInfo
{
}
