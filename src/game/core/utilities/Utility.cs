namespace Tumblewick;

public static partial class Utility
{
}
