namespace Tumblewick;

public sealed partial class MenuPlayUpObj : Component
{
}
