namespace Tumblewick.Platform;

/// <summary>How a renderer's picture is laid on the screen.</summary>
public sealed class Material
{
    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Draws the picture in shades of grey, as for what cannot be used yet.</summary>
    public bool Grey { get; set; }

    /// <summary>Multiplies the renderer's own colour, so that several renderers that share a material are tinted together.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The picture of a line or a mesh. Plain white when unset.</summary>
    public Sprite? Texture { get; set => field = value?.Checked(); }

    /// <summary>Shifts the picture, in whole pictures. It repeats beyond its edges.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the picture repeats across what is drawn.</summary>
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    /// <summary>A separate material with the same settings, to change for one renderer without touching those that share this one.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
