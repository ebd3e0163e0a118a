namespace Tumblewick;

public sealed partial class ChipConvergeAnimation : Component
{
}
