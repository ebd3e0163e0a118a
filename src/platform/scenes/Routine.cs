namespace Tumblewick.Platform;

public sealed class Routine
{
}
