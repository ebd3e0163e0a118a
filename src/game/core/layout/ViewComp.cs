namespace Tumblewick.Common.UI;

public abstract partial class ViewComp : MsgBaseMono
{
}
