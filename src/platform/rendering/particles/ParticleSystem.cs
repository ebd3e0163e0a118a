namespace Tumblewick.Platform;

/// <summary>
/// Emits sprites in a burst, a stream or both, whenever it is shown.
/// Lengths are design pixels, 100 to a local unit: under a canvas, scale the node by 100.
/// <code>node.Add(new ParticleSystem { Sprites = ["fx/spark"], Burst = 12, Life = (0.3, 0.5), Speed = (200, 400), Drag = 4 });</code>
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly Curve FullSize = 1f;
    private static readonly Curve FadeAway = new((0.6, 1), (1, 0));

    /// <summary>Each particle takes one of these.</summary>
    public required Sprite[] Sprites { get; set => field = Array.ConvertAll(value, sprite => sprite.Checked()); }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The colour to which all particles turn over their life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Particles emitted together at the start of each pass.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second during a pass.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts the next pass when one ends, until <see cref="ParticleSystem.Stop"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>Seconds before the first pass.</summary>
    public float Delay { get; set; }

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    public bool Prewarm { get; set; }

    /// <summary>While this many particles live, no more are born.</summary>
    public int MaxParticles { get; set; } = 300;

    /// <summary>Leaves particles behind when the node moves, as a trail does.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>The box about the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born. With a negative speed, particles gather inwards.</summary>
    public Spread Radius { get; set; }

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>Design pixels a second at birth, along the particle's direction.</summary>
    public Spread Speed { get; set; }

    /// <summary>Seconds.</summary>
    public Spread Life { get; set; } = 1;

    /// <summary>The width; 0 for the sprite's own.</summary>
    public Spread Size { get; set; }

    /// <summary>Degrees at birth, anticlockwise.</summary>
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Points the sprite's right-hand side the way it flies.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Turns a second about the sprite's own axis, as confetti and coins tumble.</summary>
    public float Flutter { get; set; }

    /// <summary>The pull downwards; negative to rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost; in all, a particle coasts speed / drag far.</summary>
    public float Drag { get; set; }

    /// <summary>A factor of the size, from birth at 0 to death at 1.</summary>
    public Curve SizeOverLife { get; set; } = FullSize;

    /// <summary>The opacity, from birth at 0 to death at 1.</summary>
    public Curve AlphaOverLife { get; set; } = FadeAway;

    /// <summary>Adds the particles' light to what lies behind, for sparks and glows.</summary>
    public bool Additive
    {
        get => Material.Additive;
        set => Material.Additive = value;
    }
}
