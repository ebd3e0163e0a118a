namespace Tumblewick.Platform;

/// <summary>How a renderer's picture is laid on the screen.</summary>
public sealed class Material
{
    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    public bool Grey { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>The picture of a line or a mesh. Plain white when unset.</summary>
    public Sprite? Texture { get; set => field = value?.Checked(); }

    /// <summary>Shifts the picture, in whole pictures. It repeats beyond its edges.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the picture repeats across what is drawn.</summary>
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    public Material Copy() => (Material)MemberwiseClone();
}
