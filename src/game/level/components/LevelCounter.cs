namespace Tumblewick;

public sealed partial class LevelCounter : Component
{
}
