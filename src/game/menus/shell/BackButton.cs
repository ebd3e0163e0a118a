namespace Tumblewick;

public sealed partial class BackButton : Component
{
}
