namespace Tumblewick.Platform;

public readonly struct Wait
{
}
