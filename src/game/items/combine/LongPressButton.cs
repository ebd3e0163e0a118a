namespace Tumblewick;

public sealed partial class LongPressButton : Component
{
}
