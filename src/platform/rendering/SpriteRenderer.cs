namespace Tumblewick.Platform;

public sealed class SpriteRenderer : Renderer
{
}
