/*
 * Keeps the character idling and now and then mixes in a fidget. CountIdleTime adds up the time
 * and, past the limit, has StartPlayNewNormalAni queue a clip name in normalFinishToDoAni. The
 * queued clip starts only when FinishIdleClip learns that the resting clip has ended, so the rest
 * is not cut short; when the fidget ends, the resting clip returns. Idle is the way back from
 * other acts.
 */
namespace Tumblewick;

// What the character does when nothing happens.
public sealed partial class CharAnim
{
    /// <summary>For <see cref="Idle"/>: leaves the idle timer as it is.</summary>
    public const float KeepIdleTime = -999f;

    /// <summary>For <see cref="Idle"/>: puts the next fidget about ten seconds away.</summary>
    public const float LongRest = -6f;

    /// <summary>
    /// A wait at or below this is not stored: KeepIdleTime (-999) is ignored, while LongRest (-6)
    /// is taken and counts up to 4, about ten seconds.
    /// </summary>
    private const float LowestIdleTime = -100f;
    private const float _normalChangeTime = 4f;
    private const float WorryChance = 0.6f;
    private const float HelplessChance = 0.5f;

    private readonly string[] _ranChangeNormalAni = [charNormal_2, charNormal_4];
    private float _cntNormalTime;
    private bool _isRandChangeAni;
    /// <summary>
    /// Holds the timer still while a fidget is queued or playing, once _isRandChangeAni is set.
    /// </summary>
    private bool _isLockCntTime;

    /// <summary>The fidget to play when the idle clip has next played through.</summary>
    private string? normalFinishToDoAni;

    public static bool GetRanHitValue(float smallIt) => Utility.GetRanHitValue(smallIt);

    /// <summary>Goes back to idling: at once with <paramref name="changeAnyWay"/>, otherwise only when not busy.</summary>
    public void Idle(bool changeAnyWay, float waitNormalTime)
    {
        if (waitNormalTime > LowestIdleTime)
        {
            _cntNormalTime = waitNormalTime;
        }

        var isBusy = powerUpToDoAni is not null || CurCharActState is CharActState.LoadPop or CharActState.WatchPop
            or CharActState.GetBonus or CharActState.DestroyBallLv or CharActState.ShotPowerBallHappy;
        // A character still watching the pop is not snapped to rest: without changeAnyWay it plays
        // the closing watch clip instead, and when busy it plays nothing new.
        var isWatching = CurCharActState == CharActState.WatchPopLoop || charCurAnimName == charWatchPop;
        if (changeAnyWay || (!isBusy && !isWatching))
        {
            Act(CharActState.Normal, charNormal_1);
        }
        else if (!isBusy)
        {
            Act(CharActState.WatchPopEnd, charWatchPopEnd);
        }
    }

    private void ChangeCharIdleAni(string idleName)
    {
        if (idleName != charCurAnimName)
        {
            Act(CharActState.Normal, idleName);
        }
    }

    private void OnAimFinishToIdle()
    {
        if (!GameBattleMgr.G_lastShotIsDestroyBall && GetRanHitValue(HelplessChance))
        {
            ChangeCharIdleAni(charHelpless);
        }
    }

    private void StopIdleVariants()
    {
        // Drops the time already counted but keeps a longer rest: 3 becomes 0, while -6 stays -6.
        _cntNormalTime = MathF.Min(_cntNormalTime, 0f);
        normalFinishToDoAni = null;
        _isRandChangeAni = false;
        _isLockCntTime = false;
    }

    private void CountIdleTime()
    {
        // With the win menu up the timer ignores the lock, because here it leads to AfterWin
        // rather than to a fidget.
        var isWinShown = State == GameState.WinMenu;
        if (isWinShown || !_isRandChangeAni || !_isLockCntTime)
        {
            _cntNormalTime += Time.Delta;
        }

        if (_cntNormalTime <= _normalChangeTime)
        {
            return;
        }

        if (isWinShown)
        {
            AfterWin();
            _cntNormalTime = 0f;
            return;
        }

        if (!_isRandChangeAni)
        {
            _cntNormalTime = 0f;
            _isRandChangeAni = true;
        }

        StartPlayNewNormalAni();
    }

    private void StartPlayNewNormalAni()
    {
        _isLockCntTime = true;
        if (State is GameState.WinProccess or GameState.WinMenu)
        {
            normalFinishToDoAni = charNormal_1;
        }
        else if (CurCharActState != CharActState.Normal)
        {
            normalFinishToDoAni = _ranChangeNormalAni[0];
        }
        else
        {
            var isWorried = Panel.isEnableTargetAni && GetRanHitValue(WorryChance);
            normalFinishToDoAni = isWorried ? charWorry : Utility.PickOne(_ranChangeNormalAni);
        }
    }

    private void FinishIdleClip(string aniName)
    {
        if (aniName == charNormal_1)
        {
            FinishRest();
        }
        else if (aniName is charNormal_2 or charNormal_4 or charWorry or charHelpless && CurCharActState == CharActState.Normal)
        {
            ChangeCharIdleAni(charNormal_1);
            // The helpless clip is started by OnAimFinishToIdle and not from the queue, so its end
            // leaves the lock as it was; the other clips release it and let the timer run.
            _isLockCntTime &= aniName == charHelpless;
        }
    }

    private void FinishRest()
    {
        SpeedUpCurAni(1f);
        if (normalFinishToDoAni is { } fidget)
        {
            ChangeCharIdleAni(fidget);
            _isLockCntTime = true;
            normalFinishToDoAni = null;
        }
        else if (State == GameState.WinMenu)
        {
            // Replays the resting clip without touching the timer, which would otherwise put off
            // AfterWin.
            Idle(changeAnyWay: true, KeepIdleTime);
        }
    }
}
