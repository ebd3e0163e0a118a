namespace Tumblewick;

public sealed partial class RocketDirInfo
{
}
