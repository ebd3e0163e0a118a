namespace Tumblewick;

public sealed partial class LightContainerLamp : Component
{
}
