/*
 * Builds the win banner, hidden at first, and the two rigs that animate it. The clip win1 moves
 * the light and stars of the backdrop, and win2 moves the ribbon and its title. They last equally
 * long but sit on separate rigs, so both must be started together to stay in step.
 */
namespace Tumblewick.Content;

/// <summary>The ribbon that announces a win, on a burst of rays and stars.</summary>
internal sealed class WinLogo
{
    private const double Seconds = 1.9;
    /// <summary>
    /// This is 1.65 s, so the closing moves, which take 0.25 s, end exactly with the clips at 1.9
    /// s.
    /// </summary>
    private const double LeaveAt = Seconds - 0.25;

    /// <summary>
    /// The stars pop 0.15 s apart, and the middle one starts to wobble 0.2 s after its own pop
    /// begins.
    /// </summary>
    private static readonly Clip Bursting = Clip.Once("win1", Seconds)
        .Pop("Light", seconds: 0.5).Spin("Rays", -0.2).FadeOut("Light", LeaveAt, 0.25)
        .Pop("Left", at: 0.25).Pop("Middle", at: 0.4).Pop("Right", at: 0.55)
        .Wobble("Middle", 10, at: 0.6)
        .PopOut("Stars", LeaveAt, 0.25);

    private static readonly Clip Unfurling = Clip.Once("win2", Seconds)
        .Stretch("Ribbon", (0, 0, 0.5), (0.25, 1.1, 0.92), (0.4, 0.97, 1.04), (0.55, 1, 1))
        .Pop("Title", at: 0.15, seconds: 0.4)
        .PopOut("Ribbon", LeaveAt, 0.25);

    public WinLogo(Node panel)
    {
        Root = panel.Group("PreWinAnim").At(0, 110).Hidden();
        var backdrop = Root.Group("Backdrop").At(0, 60);
        var light = backdrop.Group("Light");
        light.Image("Rays", "fx/rays").Sized(760, 760).Tinted(Palette.WarmGlow);
        light.Glow("Glow", 560);
        var stars = backdrop.Group("Stars");
        stars.Image("Left", "icons/star").At(-150, 40).Rotated(16);
        stars.Image("Right", "icons/star").At(150, 40).Rotated(-16);
        stars.Image("Middle", "icons/star").At(0, 76).Scaled(1.4f);
        Backdrop = backdrop.Add(new Rig { Clips = [Bursting], BlendSeconds = 0f });
        var banner = Root.Group("Banner");
        banner.Ribbon("Level Clear!");
        Banner = banner.Add(new Rig { Clips = [Unfurling], BlendSeconds = 0f });
        Root.Stage("Fx").Sparks("Sparks", Palette.Gold, 380, count: 30);
    }

    public Node Root { get; }

    public Rig Backdrop { get; }

    public Rig Banner { get; }
}
