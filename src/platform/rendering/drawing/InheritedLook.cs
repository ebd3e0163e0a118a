namespace Tumblewick.Platform;

/// <summary>How the groups above a node change its drawing: tint, greying, blending, an offset and a clip.</summary>
public struct InheritedLook()
{
    /// <summary>Multiplies the colours of everything below, alpha included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws everything below in shades of grey.</summary>
    public bool Grey { get; set; }

    /// <summary>Adds everything below to what lies behind, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>Shifts the picture in world units without moving any node.</summary>
    public Vector2 Offset { get; set; }

    internal Rect? Clip { get; private set; }

    internal SortKey? GroupKey { get; set; }

    /// <summary>Hides whatever lies outside a rectangle of the world.</summary>
    public void ClipTo(Rect world) => Clip = Clip?.Intersect(world) ?? world;

    internal void Include(Renderer renderer)
    {
        Tint *= renderer.Color;
        if (renderer.CustomMaterial is { } material)
        {
            Tint *= material.Tint;
            Grey |= material.Grey;
            Additive |= material.Additive;
        }
    }
}
