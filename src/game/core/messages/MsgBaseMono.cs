namespace Tumblewick;

public abstract partial class MsgBaseMono : Component
{
}
