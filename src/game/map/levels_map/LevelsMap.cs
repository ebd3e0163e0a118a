namespace Tumblewick;

public sealed partial class LevelsMap : Component
{
}
