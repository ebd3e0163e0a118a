namespace Tumblewick;

public sealed partial class MapMagic : Component
{
}
