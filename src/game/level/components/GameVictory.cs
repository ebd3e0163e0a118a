/*
 * Moves the particle effects of a win between two sorting layers. ChangeRenderOrder gathers the
 * particle systems under the ribbon and firework nodes and gives them all the layer that its flag
 * selects.
 */
namespace Tumblewick;

/// <summary>The ribbons and fireworks of a win.</summary>
public sealed class GameVictory : Component
{
    public required Node _caidai01 { get; init; }
    public required Node _caidai02 { get; init; }
    public required Node _caidai03 { get; init; }
    public required Node _yanhuaZi { get; init; }
    public required Node _yanhuaLan { get; init; }
    public required Node _yanhuaHong { get; init; }
    public required Node _yanhuaHuang { get; init; }
    public required Node _yanhuaZiXiao { get; init; }

    /// <summary>Draws the celebration over the interface, or under it with the other effects.</summary>
    public void ChangeRenderOrder(bool isUiEffect)
    {
        var layer = isUiEffect ? DrawOrder.InterfaceEffects : DrawOrder.Effects;
        Node[] ribbons = [_caidai01, _caidai02, _caidai03];
        Node[] fireworks = [_yanhuaZi, _yanhuaLan, _yanhuaHong, _yanhuaHuang, _yanhuaZiXiao];
        // A particle system named like its ribbon's node is left out and keeps its layer; those of
        // the fireworks are taken without this test.
        var streamers = ribbons.SelectMany(ribbon => ParticlesUnder(ribbon).Where(particles => particles.Name != ribbon.Name));
        foreach (var particles in streamers.Concat(fireworks.SelectMany(ParticlesUnder)))
        {
            particles.SortingLayer = layer;
        }
    }

    /// <summary>
    /// Inactive children count too, so effects that are switched on later already have the right
    /// layer.
    /// </summary>
    private static List<ParticleSystem> ParticlesUnder(Node node) => node.GetAllInChildren<ParticleSystem>(includeInactive: true);
}
