namespace Tumblewick.Platform;

public sealed class LineRenderer : Renderer
{
}
