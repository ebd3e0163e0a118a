namespace Tumblewick;

public sealed partial class Tutorial : Component
{
}
