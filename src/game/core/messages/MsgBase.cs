namespace Tumblewick;

public abstract partial class MsgBase
{
}
