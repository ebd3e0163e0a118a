/*
 * Runs one showing of the lottery wheel, from the curtain to the closing. OnEnable resets the
 * wheel and masks and starts OpenCurtain, which plays the curtain, then the view's own animation,
 * then hides the curtain. After that the spin and its award drive the view, while OnUpdate gives
 * the mascot an idle act and hides the view if a level has begun. OnDisable clears the flags,
 * curtain tracks, scales and colors that a showing leaves behind.
 */
namespace Tumblewick;

/// <summary>The lottery wheel of a stop on the map: the curtain opens, the player spins once, and the view closes by itself.</summary>
public sealed partial class LotteryView : Component
{
    private const float LatestCurtainSeconds = 5f;
    private const float IdleSeconds = 5f;
    private const float ClosedViewScale = 1.04f;

    public required Node _bgObj;
    public required Node _viewObj;
    public required Animator _lotteryViewAnima;
    public required Rig Curtain;
    public required Rig Mascot;

    /// <summary>Blocks all input while it takes hits.</summary>
    public required Graphic _fullMask;

    public required Node _panCollect;

    /// <summary>The seconds of curtain before the view's own animation starts.</summary>
    public float _startOpenAnima = 0.35f;

    private float _reCountTime;
    /// <summary>
    /// True while OpenCurtain runs, so that OnEnable does not start a second one.
    /// </summary>
    private bool _isChangeLoadNextMap;

    public void OnBtnCollect()
    {
        // Refills the pieces but keeps the wheel's angle, which the next spin subtracts.
        RefreshLotteryPanel(isResetRot: false);
        _panCollect.Active = _starPanMask.Active = _hgPanMask.Active = false;
    }

    public void HideMuBu() => Curtain.Node.Active = false;

    public void OutAnimationEnd() => Menus.Hide(Menus.Lottery);

    protected override void OnEnable()
    {
        Curtain.Node.Active = true;
        // A backstop: the curtain goes after five seconds even if OpenCurtain has not got as far
        // as hiding it.
        CallDelayed(HideMuBu, LatestCurtainSeconds);
        if (!_isChangeLoadNextMap)
        {
            StartRoutine(OpenCurtain());
        }

        _awardObj.Active = true;
        _fullMask.TakesHits = false;
        _starPanMask.Active = _hgPanMask.Active = _panCollect.Active = _awardGoldObj.Active = _lotteryGlow.Active = false;
        RefreshLotteryPanel(isResetRot: true);
        _reCountTime = 0f;
        GameBattleMgr.lotteryAward = BoxAwardType.Gold;
        ResetColors();
    }

    protected override void OnStart() => DataReportMgr.Instance.LogLotteryStep(LotteryStep.OpenLotteryUi);

    protected override void OnUpdate()
    {
        if (Menus.IsInLevel)
        {
            Node.Active = false;
        }

        _reCountTime += Time.Delta;
        // The time keeps counting through a spin; only the act is held back until the wheel's
        // tween has ended.
        if (_reCountTime >= IdleSeconds && !Tween.IsOn(_awardBgObj))
        {
            _reCountTime = 0f;
            Act("happy", "idle");
        }
    }

    protected override void OnDisable()
    {
        // Hiding the view ends the curtain's routine, which would otherwise be taken as running at the next showing.
        _fullMask.TakesHits = _isChangeLoadNextMap = false;
        CancelDelayed(HideMuBu);
        Curtain.ClearTracks();
        _bgObj.Scaled(1f);
        _viewObj.Scaled(ClosedViewScale);
        ResetColors();
    }

    private IEnumerator<Wait> OpenCurtain()
    {
        _isChangeLoadNextMap = true;
        ResetCurtain();
        yield return Wait.EndOfFrame;
        Sounds.PlaySound(Sounds.mubu);
        var seconds = Curtain.Play("open");
        yield return Wait.Seconds(_startOpenAnima);
        _lotteryViewAnima.Enabled = true;
        _lotteryViewAnima.Play("LotteryViewAnima");
        // Half the clip is counted from the end of the opening wait: with a 2-second clip the
        // curtain goes at 0.35 + 1 = 1.35 seconds.
        yield return Wait.Seconds(seconds / 2f);
        HideMuBu();
        _isChangeLoadNextMap = false;
        ResetCurtain();
    }

    private void ResetCurtain()
    {
        Curtain.SetToSetupPose();
        Curtain.ClearTracks();
    }

    private void ResetColors()
    {
        _bgObj.Whiten<Image>();
        _viewObj.Whiten<Graphic>();
    }

    private void Act(string once, string thenLooping)
    {
        Mascot.Play(once);
        Mascot.Queue(thenLooping, loop: true);
    }
}
