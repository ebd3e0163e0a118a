namespace Tumblewick;

public sealed partial class DrawLine : Component
{
}
