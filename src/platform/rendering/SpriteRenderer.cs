namespace Tumblewick.Platform;

/// <summary>Draws a sprite at its node, 100 pixels to a local unit. Under a canvas, scale the node by 100.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set => field = value?.Checked(); }

    public bool FlipX { get; set; }

    /// <summary>The point of the picture that lies on the node, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>A size in local units to stretch to, as a nine-slice when the sprite has a border.</summary>
    public Vector2? Size { get; set; }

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

        var size = Size ?? Sprite.WorldSize;
        var area = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        list.DrawSliced(Sprite, area, Color.White, 1f / Sprite.PixelsPerUnit);
    }
}
