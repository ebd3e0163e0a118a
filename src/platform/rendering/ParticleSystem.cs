namespace Tumblewick.Platform;

public sealed class ParticleSystem : Renderer
{
}
