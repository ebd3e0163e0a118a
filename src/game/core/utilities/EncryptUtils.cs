namespace Tumblewick.Utilities;

public static partial class EncryptUtils
{
}
