namespace Tumblewick.Consts;

public static partial class GameConstants
{
}
