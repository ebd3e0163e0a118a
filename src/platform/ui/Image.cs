namespace Tumblewick.Platform;

public sealed class Image : Graphic
{
}
