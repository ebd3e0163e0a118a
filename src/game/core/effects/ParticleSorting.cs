namespace Tumblewick;

/// <summary>Draws its node's particles among the balls.</summary>
public sealed class ParticleSorting : Component
{
    public int sortingOrder { get; set; } = 1;

    protected override void OnStart() => Node.Require<ParticleSystem>().Sorted(DrawOrder.Balls, sortingOrder);
}
