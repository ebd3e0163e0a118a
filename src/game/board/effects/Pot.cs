namespace Tumblewick;

public sealed partial class Pot : Component
{
}
