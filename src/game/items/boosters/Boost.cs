namespace Tumblewick;

public sealed partial class Boost : Component
{
}
