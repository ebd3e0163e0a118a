namespace Tumblewick;

public sealed partial class Square : Component
{
}
