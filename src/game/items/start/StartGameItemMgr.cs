namespace Tumblewick;

/// <summary>Puts the chosen start items and the win-streak rewards on the grid while it scrolls in.</summary>
public sealed partial class StartGameItemMgr : MsgBaseMono
{
    public static StartGameItemMgr instance = null!;

    public required Template _streakRewardEff;
    public required Template _propStartEff;
    public required Template _maskBallEff;
    public required Template _lianShenAddBallNumEff;
    public required Template _propAddOneEff;
    public required Template _propAddOneEff_littleBomb;
    public required Animator _movesAnimation;

    /// <summary>Start items or win-streak rewards apply to this level.</summary>
    public bool isStartGameUseItem;
    public int itemCntNum;

    /// <summary>The <see cref="ItemEffctSubType"/> numbers of the start items in use.</summary>
    public readonly List<int> itemMaps = [];
    public int curGameEnterStreakWin;

    /// <summary>The wait before items are chosen, by which time the grid has been built.</summary>
    public float itemEffDelay = 0.01f;

    private readonly Queue<ItemEffctSubType> _needUseItemSubType = new();
    private readonly List<BoostType> _spentItems = [];
    private bool _isUseItem;
    private bool _isStreakRewards;

    public static StartGameItemMgr Instance => instance;

    private static GameEffectVarMgr Tuning => GameEffectVarMgr.Instance;

    /// <summary>The level cannot be played: no start item is applied, and the player keeps them.</summary>
    public void CallOff()
    {
        Enabled = false;
        _spentItems.ForEach(kind => PropMgr.Instance.AddPropNum(kind, 1));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        InitTestUseItems();
        if (isStartGameUseItem)
        {
            HoldFirstScroll();
            StartRoutine(DoPropStartEffct(alwaysDo: false));
        }
        else
        {
            StartRoutine(DoStartNoItem());
        }
    }

    protected override void OnStart()
    {
        CallDelayed(DoStartGamePlayItemEff, itemEffDelay);
        if (LevelData.IsGhostLevel)
        {
            Board.MeshStartSetMinMeshRootY();
        }
    }

    /// <summary>Decides what applies to this level, and spends the start items that were switched on.</summary>
    private void InitTestUseItems()
    {
        var game = GameMgr.Instance;
        curGameEnterStreakWin = game.streakRewardsId = WinStreak.Count;
        _isStreakRewards = curGameEnterStreakWin > 0 && Battle.IsWinStreakOpen();
        game.isOpenStreak = true;
        TakeStartItem(ref game.isUseRandomDelTri, BoostType.RandomDelTri, ItemEffctSubType.RandomDel3NormalPop);
        TakeStartItem(ref game.isUseRandomAdd3Sprite, BoostType.RandomAdd3Sprite, ItemEffctSubType.RandomAdd3SpriteBall);
        TakeStartItem(ref game.isUseRandomAdd6Mirror, BoostType.RandomAdd6Mirror, ItemEffctSubType.RandomAdd6MirrorBall);
        TakeStartItem(ref game.isUseRandomAdd3HelpItem, BoostType.RandomAdd3HelpItem, ItemEffctSubType.RandomAdd3HelpItem);
        itemCntNum = _needUseItemSubType.Count;
        isStartGameUseItem = _isStreakRewards || _isUseItem;
    }

    private void TakeStartItem(ref bool isSwitchedOn, BoostType kind, ItemEffctSubType item)
    {
        if (isSwitchedOn)
        {
            _needUseItemSubType.Enqueue(item);
            isSwitchedOn = false;
            PropMgr.Instance.AddPropNum(kind, -1);
            _spentItems.Add(kind);
            _isUseItem = true;
            itemMaps.Add((int)item);
        }
    }
}
