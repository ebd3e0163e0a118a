namespace Tumblewick.Views;

public sealed partial class LuaBehaviour : Component
{
}
