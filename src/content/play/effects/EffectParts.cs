/*
 * Extension methods that hang shared effect pieces on a node. One puts a node and its children on
 * the effects layer, and the others each add a named child carrying a new particle system. They
 * return that system and not the parent, so a caller can go on to change its settings, as the
 * rocket does to end its spark trail.
 */
namespace Tumblewick.Content;

/// <summary>Pieces that the level's effects share.</summary>
internal static class EffectParts
{
    /// <summary>Draws the node and all under it over the balls.</summary>
    public static Node OnEffectsLayer(this Node node, int order = 0) => node.Add<SortingGroup>().Sorted(DrawOrder.Effects, order).Node;

    /// <summary>
    /// The speed given is the upper limit and half of it the lower, so 560 gives 280 to 560. A
    /// count of 0 leaves out the burst, for callers that set a Rate instead.
    /// </summary>
    public static ParticleSystem Droplets(this Node parent, string name, int count, float speed) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["powers/droplet"],
        Colors = [Palette.CoolGlow, Color.White],
        Burst = count,
        Life = (0.35, 0.55),
        Speed = (0.5 * speed, speed),
        Gravity = 1300,
        Size = (14, 24),
        FacesMotion = true,
    });

    /// <summary>Sparks left behind by a moving node.</summary>
    public static ParticleSystem SparkTrail(this Node parent, string name, Color color, float perSecond) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/spark", "fx/dot"],
        Colors = [color, Color.White],
        Rate = perSecond,
        Loops = true,
        WorldSpace = true,
        Life = (0.25, 0.45),
        Speed = (20, 90),
        Size = (14, 30),
        SizeOverLife = new Curve((0, 1), (1, 0.2)),
    });

    /// <summary>Streaks drawn inwards, as before a blast.</summary>
    public static ParticleSystem Gathering(this Node parent, string name, Color color, float radius, float seconds) => parent.AddChild(name).Add(new ParticleSystem
    {
        Sprites = ["fx/streak"],
        Colors = [color, Color.White],
        Burst = 14,
        Life = seconds,
        Radius = (0.8 * radius, radius),
        Speed = -0.75 * radius / seconds,
        Size = (30, 50),
        FacesMotion = true,
        AlphaOverLife = new Curve((0, 0), (0.4, 1)),
    });
}
