namespace Tumblewick;

public sealed partial class Delay : Component
{
}
