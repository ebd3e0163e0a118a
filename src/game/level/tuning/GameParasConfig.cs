namespace Tumblewick;

public sealed partial class GameParasConfig : Component
{
}
