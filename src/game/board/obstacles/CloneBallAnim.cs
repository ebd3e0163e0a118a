namespace Tumblewick;

public sealed partial class CloneBallAnim : Component
{
}
