namespace Tumblewick;

public static partial class LevelData
{
}
