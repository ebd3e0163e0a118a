/*
 * Places Wick beside the launcher with two hidden effects, a rune circle at his feet and a flash
 * with sparks, and hands all three to CharAnim on his node.
 */
namespace Tumblewick.Content;

/// <summary>Wick at his post beside the launcher.</summary>
internal static class Shooter
{
    private static readonly Clip Conjuring = Clip.Once("conjure", 0.25).Pop("", seconds: 0.25);

    public static void AddTo(Node scene)
    {
        var post = scene.AddChild("Shooter").At(-2.15f, -4.5f);
        var circle = post.AddChild("Circle").Hidden();
        circle.Sprite("Runes", "level/wand_circle").Playing(Conjuring);
        circle.Twinkles("Twinkles", 150, 30).Gravity = -160;

        var wick = Wick.AddShooter(post).Scaled(0.86f);
        // Hangs on the wand's tip, so the spell follows it through every pose.
        var spell = wick.Node[Wick.WandTip].AddChild("Spell").Hidden();
        spell.Flash("Flash", Palette.WarmGlow, 50);
        spell.Sparks("Sparks", Palette.Gold, 55, count: 8);
        wick.Node.Add(new CharAnim { anim = wick, faZhanEff = circle, _attackEffct = spell });
    }
}
