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

    public static StartGameItemMgr Instance => instance;
}
