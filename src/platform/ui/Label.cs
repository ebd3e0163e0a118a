namespace Tumblewick.Platform;

public sealed class Label : Graphic
{
}
