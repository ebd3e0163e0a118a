namespace Tumblewick;

public sealed partial class Ball : Component
{
}
