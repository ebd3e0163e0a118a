namespace Tumblewick;

/// <summary>The controller of one level: it steps the launcher, resolves each shot and decides how the level ends.</summary>
public sealed partial class MainBatScript : Component
{
    private const float BallWidth = GameConstants.BallBoxColliderWidth;
    private const float QueuedBoostsDelay = 2.5f;

    /// <summary>The controller of the running level. Outside a level it is null or destroyed: ask <c>Exists()</c>.</summary>
    public static MainBatScript inst = null!;

    /// <summary>While set, nothing can be aimed or shot.</summary>
    public static bool StopControl;

    /// <summary>Asks for the connectors between covered balls to be redrawn late in this frame.</summary>
    public static bool isDoRefreshButter;

    /// <summary>The pending redraw covers the whole grid, not just the rows in view.</summary>
    public static bool G_IsRefeshAllButter;

    public int currentLevel;

    /// <summary>An undo is moving the grid back.</summary>
    public bool IsInReSet;

    /// <summary>False while the target banner shows.</summary>
    public bool isCanUseBoost;

    /// <summary>A streak award is on its way; the launcher and the out-of-moves test wait for it.</summary>
    public bool isGetStreakAward;

    /// <summary>The height of the grid root when the connectors were last redrawn.</summary>
    public float ghostMeshPosY = 100f;

    /// <summary>The centre ball of a round level.</summary>
    public Node? midBallObject;

    public static MainBatScript Instance
    {
        get => inst;
        set => inst = value;
    }

    public static bool G_IsDoRefeshButter
    {
        get => isDoRefreshButter;
        set => isDoRefreshButter = value;
    }

    private static GameEffectVarMgr Tuning => GameEffectVarMgr.Instance;

    public bool IsHaveTweenComp(Node checkObj) => Tween.IsOn(checkObj);

    protected override void OnCreate()
    {
        gameColors.Clear();
        if (inst.Exists())
        {
            Node.Destroy();
        }
        else
        {
            inst = this;
        }

        FitToScreen();
        LevelCounter.levelsCounted++;
        currentLevel = Menus.OpenLevel;
        StopControl = false;
        ShowPanLaucher(false);
    }

    protected override void OnStart()
    {
        Sounds.SetSoundVolume(Prefs.GetInt(SaveKeys.Sound));
        Sounds.SetAudioMixer();
        Menus.Show(Menus.LevelPanel);
        MenuManager.Instance.HideLoading();

        delayRefreshBallNum = 0f;
        isNeedRefreshBallNum = false;
        score = 0;
        Ball.OnDestroy += BlockGame;

        Prefs.SetInt(SaveKeys.Won, 0);
        Prefs.Save();
        LocalMsg.Instance.notify(MsgId.SceneChange, [GameScene.Battle]);
        CallDelayed(DelayAfterStart, QueuedBoostsDelay);
    }

    protected override void OnUpdate()
    {
        FinishPotEndings();
        ServeSearchRequest();
        CountTimeWithoutMoves();
        LinkCellsWhenDue();
        CheckGameIsWin();
        IsPlayWordEff();

        foreach (var slot in _gameNeedUpdateSqu)
        {
            slot.OnGameUpdate();
        }

        CatapultBall?.OnBallGameUpdate();
        shotingBall.OrNull()?.OnBallShotingUpdate();
    }

    protected override void OnLateUpdate()
    {
        RefreshConnectors();
        SendWaitingSprites();
        FinishLauncherIntro();
    }

    protected override void OnDestroyed()
    {
        Ball.OnDestroy -= BlockGame;
        AbandonPots();
    }

    private static void RefreshConnectors()
    {
        var shots = Battle.curGameSeqShotBallCnt;
        if (!isDoRefreshButter || (shots < 0 && !G_IsRefeshAllButter))
        {
            return;
        }

        Battle.Real_RefreshButter(G_IsRefeshAllButter || shots == 0);
        isDoRefreshButter = false;
        G_IsRefeshAllButter = false;
    }

    /// <summary>Keeps the ghost of a ghost level from climbing for a while.</summary>
    private static void HoldGhost(float seconds) => Battle.ResetMoveGhostToTopDelay(seconds);

    private static void AddOnce(List<Ball> balls, Ball ball)
    {
        if (!balls.Contains(ball))
        {
            balls.Add(ball);
        }
    }

    /// <summary>The balls in play, on the board and in the launcher.</summary>
    private static IEnumerable<Ball> TaggedBalls(string tag = BoardTags.Ball) => Scenes.FindAllWithTag(tag).Select(node => node.BallOf()).OfType<Ball>();

    private void DelayAfterStart() => PropMgr.Instance.UsePreBatItemEff();
}
