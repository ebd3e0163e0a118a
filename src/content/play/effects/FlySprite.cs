/*
 * Builds a firefly from a glow, two wings and a body under one "Figure" node, and gives it a
 * hovering and a diving clip. The clips find these parts by name, so names must match between
 * clips and template. Each clip reports its end to FlySpriteAnim through an event at its last
 * moment.
 */
namespace Tumblewick.Content;

/// <summary>The firefly that leaves a burst ball, hovers, and dives into another.</summary>
public static class FlySprite
{
    // The hover repeats from its middle, so the second half ends as it begins.
    private static readonly Clip Hovering = Flapping(Clip.Once("elfball_Anim_02", 1), times: 10)
        .Pop("Figure")
        .MoveY("Figure", (0, 0), (0.3, 0.34, Ease.OutQuad), (0.5, 0.2), (0.75, 0.32), (1, 0.2))
        .Sway("Figure", 9, times: 2)
        .Event<FlySpriteAnim>(1, sprite => sprite.EndOfFlyAnimation());

    /// <summary>
    /// The event at 0.3 equals the clip's length; change both together, or the end is reported
    /// early or not at all.
    /// </summary>
    private static readonly Clip Diving = Flapping(Clip.Once("elfball_Anim_die", 0.3), times: 4)
        .MoveY("Figure", (0, 0.25), (0.12, 0.45, Ease.OutQuad), (0.3, 0, Ease.InQuad))
        .Grow("Figure", (0, 1), (0.12, 1.3), (0.3, 0.5, Ease.InQuad))
        .Grow("Glow", (0, 1), (0.3, 3))
        .Event<FlySpriteAnim>(0.3, sprite => sprite.EndOfAnimation());

    public static Template Template { get; } = new("FlySprite", root =>
    {
        var figure = root.OnLayer(DrawOrder.Effects, order: 10).AddChild("Figure");
        figure.SparkTrail(Palette.Gold, 36);
        figure.Sprite("Glow", "fx/glow").Tinted(Palette.WarmGlow).Additive();
        figure.Sprite("LeftWing", "powers/sprite_wing").At(-0.08f, 0f).FlipX = true;
        figure.Sprite("RightWing", "powers/sprite_wing").At(0.08f, 0f);
        figure.Sprite("Body", "powers/sprite_body");
        root.Plays(Hovering, Diving);
        root.Add<FlySpriteMoveAnima>();
        root.Add<FlySpriteAnim>();
    });

    /// <summary>
    /// Opposite signs make the wings beat as mirror images.
    /// </summary>
    private static Clip Flapping(Clip clip, int times) => clip.Sway("LeftWing", -24, times).Sway("RightWing", 24, times);
}
