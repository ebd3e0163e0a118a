namespace Tumblewick;

// The harvest bank: a pig that pays gold once an hour.
public sealed partial class InitScript
{
    private const string ReadyText = "Harvest Now";
    private const string FreeText = "Free Harvest";
    private const string CountingAnimation = "01";
    private const string ReadyAnimation = "02";
    private const int HarvestSeconds = ClockText.SecondsPerHour;
    private const int ReadyNow = 9999999;
    private const double GoldBoostShare = 0.3;

    /// <summary>The countdown; its text is also the bank's state.</summary>
    public required Label TimeCountDownStr;
    public required Button _harvestTimeBtn;
    public required Label _freeHarvestPropNum;
    public required Rig _pigAnima;

    /// <summary>The number of chips in which a harvest is paid.</summary>
    public required int _goldItemCnt;

    /// <summary>The seconds left as of the last check; every countdown starts from here.</summary>
    public int GameTime;

    /// <summary>The seconds left that the countdown shows.</summary>
    public int TimeLeft;

    private Routine? _timeCountDownCoroutine;
    private bool _hasSetPassGameTime;

    /// <summary>
    /// The seconds that each check takes off. Until the bank writes a value of its own, the manager holds the time spent in a level,
    /// which the stored record has covered already.
    /// </summary>
    private int PassGameTime
    {
        get => _hasSetPassGameTime ? (int)GameMgr.Instance.PassGameTime : 0;
        set => (GameMgr.Instance.PassGameTime, _hasSetPassGameTime) = (value, true);
    }

    private Node HarvestWidget => _harvestImgBg.Node.Parent!;

    private Node FreeHarvestBadge => _freeHarvestPropNum.Node.Parent!;

    /// <summary>The hourly gold of a player who has reached a level.</summary>
    public static int HarvestAt(int level) =>
        (int)MathF.Ceiling((GameMgr.Instance.passCfgList.Get(level)?.priceAddon ?? 1f) * GameParasConfig.Instance.HarvestTimeGetBaseGold);

    public void UpdateHarvestTime()
    {
        var freeHarvests = PropMgr.Instance.GetPropNum(BoostType.FreeHarvest);
        FreeHarvestBadge.Active = freeHarvests > 0;
        if (freeHarvests <= 0)
        {
            CoroutineForHarverstTime();
            return;
        }

        _timeCountDownCoroutine?.Stop();
        RecordHarverstTime();
        _freeHarvestPropNum.Text = $"{freeHarvests}";

        // A show ends with the pig on the last frame of its burst, which the click gate takes for a show under way.
        if (_pigAnima.Current() == BurstAnimation)
        {
            PosePig(ReadyAnimation);
        }

        ShowReady(FreeText);
    }

    /// <summary>The click on the bank.</summary>
    public void HarvestTimeGetGems()
    {
        if (!IsMapCanResponseClick(isFormHarvestClick: true))
        {
            return;
        }

        switch (TimeCountDownStr.Text)
        {
            case ReadyText:
                PigTween();
                GameTime = HasTimeBoost ? HarvestSeconds / 2 : HarvestSeconds;
                SaveHarvestTime(GameTime);
                PassGameTime = 0;
                break;
            case FreeText:
                PigTween();
                PropMgr.Instance.AddPropNum(BoostType.FreeHarvest, -1);
                break;
            default:
                Log.Info("时间还没到");
                break;
        }

        HideHarverstGuide();
    }

    /// <summary>Makes the bank ready now.</summary>
    public void UseHarvestTimeProp()
    {
        PassGameTime = ReadyNow;
        UpdateHarvestTime();
    }

    /// <summary>Adds the gold of one chip. It is stored with the next change of gold, or on leaving the map.</summary>
    private void DoEffAddHarvestGold()
    {
        var total = HarvestAt(LevelsMap.HighestLevel);
        if (HasGoldBoost)
        {
            total += (int)(total * GoldBoostShare);
        }

        Gems += total / _goldItemCnt;
    }

    /// <summary>Checks whether the bank is ready, and starts the countdown if it is not.</summary>
    private void CoroutineForHarverstTime()
    {
        var levelsPastOpening = LevelsMap.HighestLevel - GameParasConfig.Instance.NoviceGuide_HarvestTime;
        if (levelsPastOpening > 0 && !HasHarvestGuideStarted)
        {
            return;
        }

        HarvestWidget.Active = levelsPastOpening >= 0;
        if (!HarvestWidget.Active)
        {
            return;
        }

        PassHarvestTime(PassGameTime);
        _timeCountDownCoroutine?.Stop();
        PosePig(GameTime > 0 ? CountingAnimation : ReadyAnimation);
        if (GameTime > 0)
        {
            StartCountDown();
        }
        else
        {
            SimpleRecordTime(0);
            ShowReady(ReadyText);
        }
    }

    /// <summary>A running show keeps the pig: without its burst it would never end. Its end refreshes the bank again.</summary>
    private void PosePig(string animation)
    {
        if (!_isPlayingPigGoldEff)
        {
            _pigAnima.Play(animation, loop: true);
        }
    }

    private void StartCountDown()
    {
        TimeCountDownStr.Text = "";
        TimeCountDownStr.Node.Active = true;
        SetPigAndBtnBg(isCanGetGold: false);
        _timeCountDownCoroutine = StartRoutine(TimeCountDown());
    }

    private IEnumerator<Wait> TimeCountDown()
    {
        for (TimeLeft = GameTime - 1; TimeLeft > 0; TimeLeft--)
        {
            ShowTimeLeft();
            SimpleRecordTime(TimeLeft);
            yield return Wait.Seconds(1f);
        }

        GameTime = 0;
        SaveHarvestTime(0);
        ShowReady(ReadyText);
    }

    private void ShowTimeLeft() => TimeCountDownStr.Text = ClockText.Format(TimeLeft, withHours: TimeLeft >= ClockText.SecondsPerHour);

    private void ShowReady(string state)
    {
        TimeCountDownStr.Text = state;
        TimeCountDownStr.Node.Active = false;
        SetPigAndBtnBg(isCanGetGold: true);
    }
}
