namespace Tumblewick;

public sealed partial class AutoChangeColor : Component
{
}
