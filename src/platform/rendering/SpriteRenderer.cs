namespace Tumblewick.Platform;

/// <summary>Draws a sprite at its node, 100 pixels to a local unit. Under a canvas, scale the node by 100.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The picture; setting it reads the art's header at once, so that missing art is reported when it is set.</summary>
    public Sprite? Sprite { get; set => field = value?.Checked(); }

    /// <summary>Mirrors the picture left to right about the node, without touching the node's scale.</summary>
    public bool FlipX { get; set; }

    /// <summary>The point of the picture that lies on the node, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>A size in local units to stretch to, as a nine-slice when the sprite has a border.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Nothing for a large picture, which the list notes even out of sight.</summary>
    internal override Rect? Extent
    {
        get
        {
            if (Sprite is not { IsBackdrop: false } sprite)
            {
                return null;
            }

            var area = AreaOf(sprite);
            return FlipX ? area with { X = -area.Max.X } : area;
        }
    }

    /// <summary>Draws the sprite round its pivot, sliced when it has a border and a size to stretch to.</summary>
    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        if (FlipX)
        {
            list.Transform = Matrix3x2.CreateScale(-1f, 1f) * list.Transform;
        }

        list.DrawSliced(Sprite, AreaOf(Sprite), Color.White, 1f / Sprite.PixelsPerUnit);
    }

    private Rect AreaOf(Sprite sprite)
    {
        var size = Size ?? sprite.WorldSize;
        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }
}
