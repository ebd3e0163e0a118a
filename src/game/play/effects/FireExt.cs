namespace Tumblewick;

public sealed partial class FireExt : Component
{
}
