namespace Tumblewick;

public sealed partial class Lamp : Component
{
}
