/*
 * Inherits its layer, order, colour and material from Renderer and keeps no state of its own.
 */
namespace Tumblewick.Platform;

public sealed class ParticleSystem : Renderer
{
    protected internal override void Draw(DrawList list) => throw new NotImplementedException();
}
