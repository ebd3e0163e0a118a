namespace Tumblewick;

public sealed partial class Level : Component
{
}
