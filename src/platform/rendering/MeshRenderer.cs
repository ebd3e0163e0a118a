namespace Tumblewick.Platform;

public sealed class MeshRenderer : Renderer
{
}
