namespace Tumblewick.Platform;

/// <summary>Fills its rectangle with a sprite, as a nine-slice when the sprite has a border. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture; setting it reads the art's header at once, so that missing art is reported when it is set.</summary>
    public Sprite? Sprite { get; set => field = value?.Checked(); }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Which way a partly filled image grows; a nine-slice bar from the left is shortened instead of cut.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite.</summary>
    public void SetNativeSize() => UiRect.Size = Sprite?.Size ?? UiRect.Size;

    /// <summary>Draws the sprite over the rectangle, fitted, sliced or cut to its fill as it is set.</summary>
    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var area = KeepsAspect ? Fit(sprite.Size, UiRect.Area) : UiRect.Area;
        if (FillAmount == 1f || (FillMethod == FillMethod.FromLeft && !sprite.Border.IsEmpty))
        {
            // A nine-slice bar is shortened rather than cut, so that its end stays round.
            list.DrawSliced(sprite, area with { Width = area.Width * FillAmount }, Color.White);
        }
        else
        {
            list.DrawFilled(sprite, area, Color.White, FillMethod, FillAmount);
        }
    }

    private static Rect Fit(Vector2 size, Rect room) => Rect.Around(room.Center, size * MathF.Min(room.Width / size.X, room.Height / size.Y));
}
