namespace Tumblewick.Views;

/// <summary>
/// The screen of a level: HUD, streak meter, undo and tutorials. It is made once and reset for every level.
/// </summary>
public sealed partial class BattlePanel : ViewComp
{
    private const float AwardTimeoutSeconds = 5f;
    private const float AwardIconTimeoutSeconds = 3f;
    private const float FallingTimeoutSeconds = 10f;

    /// <summary>The one panel; it does not exist before the first level has shown it.</summary>
    public static BattlePanel Instance = null!;

    /// <summary>Where pets and other collected targets fly to.</summary>
    public required Node target_icon;
    public required Node PanelSaveAnimalEff;
    public required Template addGoldEff;
    public required Template addGoldBallEff;

    public required Curve SpriteFlyMoveCurve;
    public required float SpriteFlyMoveSpeed;
    public float SpriteFlyTimeScale = 1f;

    // Boosters bought in this level; each purchase makes the next one dearer.
    public int UseAddFivePropNum;
    public int UseFireBallPropNum;
    public int UseLarserBallPropNum;
    public int UseMClearBallPropNum;

    public int _minMovesAlert = 10;

    private bool _isDisable;
    private float _reCountTime;
    private float _reCountTimeForNowAward;
    private float _reCountTimeForFallingBall;

    private static GameParasConfig Tuning => GameParasConfig.Instance;

    private static int CurrentLevel => Controller.currentLevel;

    private static int PlayMultiplier => GameMgr.Instance.IsUseMenuPlayMultiplier ? Prefs.GetInt(SaveKeys.Multiplier, 1) : 1;

    /// <summary>The swap button belongs to the level's launcher, which the panel outlives.</summary>
    private static LongPressButton _changeBallScript => Controller._changeBtn.Require<LongPressButton>();

    public override void RecieveMsg(MsgId msgId, object[] objs)
    {
        if (msgId == MsgId.MainBatScoreChange)
        {
            RefreshStarBar();
        }
    }

    public int GetMinMovesAlert() => _minMovesAlert;

    public void OnBtnPause()
    {
        if (GameBattleMgr.G_LoadGameAniFinished && State != GameState.WinProccess)
        {
            State = GameState.Pause;
        }
    }

    /// <summary>Gives the level up.</summary>
    public void EndGameBtn()
    {
        State = GameState.GameOver;
        LevelEnding.Lost.Report();
    }

    public void OnChangeBall()
    {
        if (Battle.IsStartBallChangeDelay())
        {
            return;
        }

        GameMgr.Instance.cntUserChangeBallTime++;
        Controller.ChangeBoost();
    }

    public void SetLongPressButtonEnable(bool isEnable) => _changeBallScript.Enabled = isEnable;

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        FitToScreen();
        MenuManager.Instance.SetLoadingSiblingIdx(Node.SiblingIndex);
    }

    protected override void OnStart()
    {
        RefreshLamp();
        InitBattlePanel();
        RegisterMsg(MsgId.MainBatScoreChange);
        lampBookEff.Event += HandleEvent;
        ShowLampNode(false);
    }

    protected override void OnEnable()
    {
        _isDisable = false;
        UpdateTempGems();
    }

    protected override void OnDisable()
    {
        _isDisable = true;
        ClearHistories();
    }

    protected override void OnUpdate()
    {
        if (_isDisable)
        {
            return;
        }

        FollowFinger();
        WatchStuckAward();
        WatchStuckFalls();
        IsCanReCall();
        StepEnergyHint();
        if (Menus.IsOpen(Menus.AddMoves) || Menus.IsOpen(Menus.Play))
        {
            OnlyCloseGuideObj();
        }
    }

    private static bool IsStored(string key) => Prefs.GetInt(key) != 0;

    /// <summary>The balls under the grid's root, in hierarchy order.</summary>
    internal static List<Ball> BoardBalls() => Board.AllBalls();

    /// <summary>An award that never arrives must neither hold the launcher nor leave the meter without its icon.</summary>
    private void WatchStuckAward()
    {
        _reCountTime += Time.Delta;
        if (!Controller.isGetStreakAward || _reCountTime >= AwardTimeoutSeconds)
        {
            _reCountTime = 0f;
            Controller.isGetStreakAward = false;
            GameBattleMgr.isNeedMoveBall = true;
        }

        _reCountTimeForNowAward += Time.Delta;
        if (_reCountTimeForNowAward >= AwardIconTimeoutSeconds && !StreakAward.Active)
        {
            _reCountTimeForNowAward = 0f;
            StreakAward.Active = true;
        }
    }

    /// <summary>A ball that never lands must not keep the undo button grey.</summary>
    private void WatchStuckFalls()
    {
        _reCountTimeForFallingBall += Time.Delta;
        if (_reCountTimeForFallingBall >= FallingTimeoutSeconds && _fallingBallNum != 0)
        {
            _reCountTimeForFallingBall = 0f;
            _fallingBallNum = 0;
        }
    }
}
