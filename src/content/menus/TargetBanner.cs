/*
 * Builds the target banner, hidden, over the whole screen and above the HUD, with a dimmer behind
 * a wide band. The opening clip slides the band in from the left and ends in the handler's
 * OnFinished; the closing clip slides it out to the right and ends in CloseMenu. MenuTarget holds
 * the animator with both clips, the four target pictures and the empty image for them.
 */
namespace Tumblewick.Content;

/// <summary>The banner that sweeps across a level to name its target.</summary>
internal static class TargetBanner
{
    private const float InSeconds = 0.5f;
    private const float OutSeconds = 0.3f;

    public static readonly Template Template = new(Menus.Target, root =>
    {
        var handler = root.Hidden().Stretched().AboveHud().Add<AnimationManager>();
        var dim = root.Dimmer().Faded(0.5f);
        var band = root.Image("Band", "ui/frame").Sized(Screen.Width + 260, 330).At(0, 60).Node;
        band.Ribbon("Target").Anchored(Anchor.Top, 0, -6).Scaled(0.8f);

        var opening = Clip.Once("Menu 1 In", InSeconds).FadeIn("Dim").SlideIn("Band", -1000, 0, seconds: 0.35, ease: Ease.OutCubic)
            .Sound(0, sounds => sounds.yidong)
            .Pop("Picture", at: 0.2).Sound(0.3, sounds => sounds.paopaoyin01).Event(InSeconds, handler.OnFinished);
        var closing = Clip.Once("Menu 1 Out", OutSeconds).FadeOut("Dim", seconds: OutSeconds).SlideOut("Band", 1000, 0, ease: Ease.InCubic)
            .Event(OutSeconds, handler.CloseMenu);
        var banner = root.Add(new MenuTarget
        {
            _targetSpriteAry = ["menus/target_ghost", "menus/target_pets", "menus/target_gold", "menus/target_balls"],
            _targetSprite = band.Image("Picture", null).At(0, -12),
            _menuAnima = root.Plays(opening, closing),
            _showTargetTime = 0.9f,
        });
        // A tap on the dimmer goes to the banner, not straight to the handler's CloseMenu, which
        // the closing clip calls at its end.
        dim.Tappable().Clicked += banner.CloseMenuTarger;
    });
}
