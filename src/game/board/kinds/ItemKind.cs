namespace Tumblewick;

public sealed partial class ItemKind
{
}
