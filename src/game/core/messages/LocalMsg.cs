namespace Tumblewick;

public sealed partial class LocalMsg
{
}
