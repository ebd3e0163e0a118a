namespace Tumblewick;

public sealed partial class Guide : Component
{
}
