namespace Tumblewick.Content;

/// <summary>
/// A dark sheet with a hole in its middle. At <see cref="GuideSpotlight.OneBall"/> the hole shows one ball; it widens by
/// whatever the sheet is larger, and flattens where the sheet is smaller.
/// </summary>
public sealed class Spotlight : Graphic
{
    private static readonly Sprite Hole = "guide/hole";

    /// <summary>The colour of the hole picture's edge.</summary>
    private static readonly Color Dark = Color.Hex("#140a2e").WithAlpha(0.68f);

    protected override void Draw(DrawList list)
    {
        var sheet = UiRect.Area;
        var excess = Vector2.Max(sheet.Size - GuideSpotlight.OneBall, Vector2.Zero);
        var squeeze = Vector2.Min(sheet.Size / GuideSpotlight.OneBall, Vector2.One);
        var hole = Rect.Around(sheet.Center, (Hole.Size * squeeze) + excess);
        list.DrawSliced(Hole, hole, Color.White);
        Darken(list, sheet.Min, sheet.Max with { Y = hole.Min.Y });
        Darken(list, sheet.Min with { Y = hole.Max.Y }, sheet.Max);
        Darken(list, hole.Min with { X = sheet.Min.X }, hole.Max with { X = hole.Min.X });
        Darken(list, hole.Min with { X = hole.Max.X }, hole.Max with { X = sheet.Max.X });
    }

    private static void Darken(DrawList list, Vector2 from, Vector2 to) => list.DrawSprite(Sprite.White, Rect.Between(from, to), Dark);
}
