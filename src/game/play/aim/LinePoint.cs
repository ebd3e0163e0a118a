namespace Tumblewick;

public sealed partial class LinePoint : Component
{
}
