namespace Tumblewick;

public sealed partial class MenuMapSettings : Component
{
}
