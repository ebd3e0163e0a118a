namespace Tumblewick;

public sealed partial class MainBatScript : Component
{
}
