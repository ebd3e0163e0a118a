namespace Tumblewick;

public sealed partial class Cub : Component
{
}
