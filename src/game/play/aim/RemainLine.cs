namespace Tumblewick;

public sealed partial class RemainLine : Component
{
}
