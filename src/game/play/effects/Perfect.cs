namespace Tumblewick;

public sealed partial class Perfect : Component
{
}
