namespace Tumblewick;

public sealed partial class MenuPlay : Component
{
}
