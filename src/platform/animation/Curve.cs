namespace Tumblewick.Platform;

public sealed class Curve
{
}
