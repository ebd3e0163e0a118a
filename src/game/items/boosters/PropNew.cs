namespace Tumblewick;

public sealed partial class PropNew : Component
{
}
