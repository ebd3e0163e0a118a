/*
 * Drives a statue dialog with two faces, chosen by OpenLevelFromClick. At -1 the statue is
 * reached: the harvest figure counts up from the previous level's value to the present one, and
 * closing the dialog also collects the statue. With a level set, the progress towards that level
 * appears instead. OnEnable reads that static field, so it has to be set before the dialog is
 * shown, and OnDisable puts it back to -1 for the next showing.
 */
namespace Tumblewick;

/// <summary>Shows what a statue adds to the harvest, or how many levels away it still is.</summary>
public sealed class MenuCollectStatue : Component
{
    private const int CountFrames = 120;
    private const float AfterCountSeconds = 0.3f;
    private const float ArrowRise = 15f;
    private const float PulseSeconds = 0.8f;
    private const float IconSwell = 0.2f;
    private const float FigureSwell = 0.1f;

    /// <summary>The level of the statue that the dialog is about.</summary>
    public static int StatueOpenLevel;

    /// <summary>The level of a statue that was tapped before it was reached; -1 when the map opened the dialog itself.</summary>
    public static int OpenLevelFromClick = -1;

    public required Node _midInfo;
    public required Node _goldIcon;
    public required Node _arrow;
    public required Label _gems;
    public required Node _goBtn;
    public required Node _lockTip;
    public required Image _lockTipPro;
    public required Label _lockTipDesc;
    public required Label _lockTipProVal;

    /// <summary>
    /// Taken in OnCreate, before the arrow first bobs, so that StopMotion has a resting place to
    /// return it to.
    /// </summary>
    private Vector3 _arrowOriginPos;

    private static bool IsReached => OpenLevelFromClick == -1;

    private static int MaxLevel => GameMgr.Instance.GetMaxUnLockLevel();

    private static int HarvestBefore => InitScript.HarvestAt(MaxLevel - 1);

    public void OnAnimationFinished()
    {
        StartMotion();
        _gems.ShowAmount(HarvestBefore);
        StartRoutine(AddGoldAnimation(HarvestBefore, InitScript.HarvestAt(MaxLevel), CountFrames, _gems, () =>
        {
            StartMotion();
            Pulse(_gems.Node, FigureSwell);
        }));
    }

    /// <summary>Collects the statue and goes on to its level.</summary>
    public void GoOnBtn()
    {
        Prefs.SetInt("MapStatue" + StatueOpenLevel, 1);
        Node.Require<AnimationManager>().CloseMenu();
        // StatueOpenLevel is read when the delay ends, not now, so it must keep its value until
        // then.
        CallDelayed(ShowMenuPlay, GameParasConfig.Instance.DelayShowMenuPlay);
    }

    public void CloseMenu()
    {
        if (IsReached)
        {
            GoOnBtn();
        }
        else
        {
            Node.Require<AnimationManager>().CloseMenu();
        }
    }

    public void OpenMenuPlay()
    {
    }

    /// <summary>Counts up by one a frame for at most <paramref name="changeTime"/> frames, and then jumps to the end.</summary>
    public IEnumerator<Wait> AddGoldAnimation(int start, int end, int changeTime, Label text, Action callback)
    {
        // From 100 to 103 this shows 101, 102 and 103; from 100 to 400 with 120 frames it stops at
        // 220, and 400 follows after the loop. When end is not above start, the loop is skipped.
        for (var shown = start + 1; shown <= Math.Min(end, start + changeTime); shown++)
        {
            text.ShowAmount(shown);
            yield return Wait.Frame;
        }

        text.ShowAmount(end);
        StopMotion();
        yield return Wait.Seconds(AfterCountSeconds);
        callback();
    }

    protected override void OnCreate() => _arrowOriginPos = _arrow.LocalPosition;

    protected override void OnEnable()
    {
        _midInfo.Active = _goBtn.Active = IsReached;
        _lockTip.Active = !IsReached;
        if (IsReached)
        {
            _gems.ShowAmount(HarvestBefore, "N0");
        }
        else
        {
            // With level 12 unlocked and the statue at 20, the texts read 8 and 12/20 and the bar
            // fills to 0.6. The cast below prevents a whole-number division, which would give 0.
            _lockTipDesc.Text = $"Win {OpenLevelFromClick - MaxLevel} Level to open!";
            _lockTipProVal.Text = $"{MaxLevel}/{OpenLevelFromClick}";
            _lockTipPro.FillAmount = MaxLevel / (float)OpenLevelFromClick;
        }

        Sounds.PlaySound(Sounds.diaoxiang02);
    }

    protected override void OnDisable()
    {
        OpenLevelFromClick = -1;
        StopMotion();
        Tween.StopAll(_gems.Node);
    }

    private static void Pulse(Node node, float swell) => Tween.Scale(node, node.LocalScale.X + swell, PulseSeconds, Ease.Linear).PingPong();

    private void ShowMenuPlay() => LevelsMap._instance.ShowNextMenu(StatueOpenLevel);

    private void StartMotion()
    {
        _arrow.StartBobbing(_arrowOriginPos, ArrowRise);
        // Pulse swells from the present scale, so the icon goes back to 1 first; otherwise a
        // restart could add to a half-finished swell.
        Pulse(_goldIcon.Scaled(1f), IconSwell);
    }

    private void StopMotion()
    {
        Tween.StopAll(_arrow);
        Tween.StopAll(_goldIcon);
        _arrow.LocalPosition = _arrowOriginPos;
        _goldIcon.Scaled(1f);
    }
}
