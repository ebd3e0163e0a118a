namespace Tumblewick;

public sealed partial class AutoDestroy : Component
{
}
