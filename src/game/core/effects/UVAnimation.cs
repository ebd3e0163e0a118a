namespace Tumblewick;

public sealed partial class UVAnimation : Component
{
}
