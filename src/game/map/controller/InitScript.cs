namespace Tumblewick;

public sealed partial class InitScript : Component
{
}
