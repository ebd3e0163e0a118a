namespace Tumblewick.Platform;

/// <summary>How the groups above a node change its drawing: tint, greying, blending, an offset and a clip.</summary>
public struct InheritedLook()
{
    public Color Tint { get; set; } = Color.White;

    public bool Grey { get; set; }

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
