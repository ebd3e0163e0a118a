namespace Tumblewick.Content;

/// <summary>The figures that rise from a burst ball. They lie in a canvas.</summary>
public static class Popups
{
    private const float Seconds = 0.85f;

    private static readonly Clip Rising = Clip.Once("rise", Seconds)
        .Pop("View", at: 0.06, seconds: 0.22)
        .MoveY("View", (0.06, 0), (Seconds, 38, Ease.OutQuad))
        .FadeOut("View", at: Seconds - 0.2);

    private static readonly Clip Paying = Rising.Named("pay").Event<BaseGoldAnimation>(Seconds, popup => popup.EndOfBasicGoldAnima());

    /// <summary>Pays the gold that it shows when its clip ends, also while its view is hidden.</summary>
    public static Template Gold { get; } = new("gold_basic", root =>
    {
        var view = root.Row("View", spacing: 1);
        view.Image("Coin", "icons/coin").Fitted(26);
        var amount = view.Label("Amount", "0", TextStyles.Outlined(26, Palette.Plum) with { Color = Palette.Gold });
        root.Add(new BaseGoldAnimation { _goldValText = amount });
        root.Plays(Paying);
    });

    public static Template Score { get; } = new("PopupScores", root =>
    {
        root.Label("View", "0", TextStyles.Light);
        root.Plays(Rising);
        root.Add(new AutoDestroy { sec = Seconds });
    });
}
