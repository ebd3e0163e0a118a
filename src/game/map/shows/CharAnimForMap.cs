namespace Tumblewick;

public sealed partial class CharAnimForMap : Component
{
}
