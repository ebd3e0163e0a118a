namespace Tumblewick;

public sealed partial class ColorManager : Component
{
}
