namespace Tumblewick;

public sealed partial class Counter : Component
{
}
