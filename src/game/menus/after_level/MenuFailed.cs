namespace Tumblewick;

public sealed partial class MenuFailed : Component
{
}
