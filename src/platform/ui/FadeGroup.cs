namespace Tumblewick.Platform;

/// <summary>Fades or greys its node and everything under it, in the interface or in the world.</summary>
public sealed class FadeGroup : Component, IDrawGroup, IHitFilter
{
    /// <summary>Multiplies the opacity of everything in the group, canvases and sprites alike.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Draws everything in the group in shades of grey, as for what cannot be used yet.</summary>
    public bool Grey { get; set; }

    /// <summary>Off, the pointer passes through the whole group.</summary>
    public bool TakesHits { get; set; } = true;

    void IDrawGroup.Apply(ref InheritedLook look)
    {
        look.Tint *= Color.White.WithAlpha(Alpha);
        look.Grey |= Grey;
    }

    bool IHitFilter.AcceptsHit(Vector2 screenPoint) => TakesHits;
}
