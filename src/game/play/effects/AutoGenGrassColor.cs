namespace Tumblewick;

public sealed partial class AutoGenGrassColor : Component
{
}
