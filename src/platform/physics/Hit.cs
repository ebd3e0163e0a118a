namespace Tumblewick.Platform;

public readonly struct Hit
{
}
