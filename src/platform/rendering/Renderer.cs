namespace Tumblewick.Platform;

public abstract class Renderer : Component
{
}
