namespace Tumblewick.Platform;

public sealed class Material
{
}
