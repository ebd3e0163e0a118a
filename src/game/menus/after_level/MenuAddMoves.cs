/*
 * Fills the dialog each time it is enabled and handles its buttons. ShowOffer reads the price and
 * the number of boosters into fields, and PlayOnBtn later decides by them how to pay. HideMidObj
 * and ClickBlank swap between dialog and board, with _midObj.Active as the record of which is in
 * view. The guide is prepared at opening, and ends when PlayOnBtn runs or the board is shown.
 */
namespace Tumblewick;

/// <summary>Offers five more moves when the level has run out of them, for a booster or for gold.</summary>
public sealed partial class MenuAddMoves : Component
{
    /// <summary>
    /// The dims are alpha values out of 255: 204 gives 0.8, 195 about 0.76 and 72 about 0.28.
    /// </summary>
    private const int OpeningDim = 204;
    private const int DialogDim = 195;
    private const int BoardViewDim = 72;

    private static readonly LevelStakesLayout StakesLayout = new(
        LoneGold: new(109f, 77f, 0f),
        PairedGold: new(194f, 77f, 0f),
        LoneDish: new(109f, 88f, 0f),
        PairedDish: new(23f, 88f, 0f));

    public required Image Background;
    public required Node _midObj;
    public required Node _bottomObj;
    public required Node _freePropBtn;
    public required Node _buyPropBtn;
    public required Label _goldVal;
    public required Node _normalDesc;
    public required Node _streakDesc;
    public required Node _seeBoardImg;
    public required Node _returnImg;
    public required Label _exitDesc;
    public required Label _getGoldVal;
    public required Node _dishObj;
    public required Node _goldObj;

    private readonly Color _bgColor = Color.Black;
    private int _propNum;
    private int _propPrice;

    public int Price => _propPrice;

    /// <summary>Takes the five moves.</summary>
    public void PlayOnBtn()
    {
        // A booster in hand is spent before gold; with neither a booster nor enough gold, only the
        // guide ends.
        if (_propNum > 0)
        {
            PropMgr.Instance.AddPropNum(BoostType.AddFiveBall, -1);
            PropMgr.Instance.UseAddFivePropBoost();
        }
        else if (InitScript.Gems >= _propPrice)
        {
            InitScript.Instance.SpendGems(_propPrice, playSound: true);
            PropMgr.Instance.UseAddFivePropBoost();
            DataReportMgr.Instance.LogGameUseItemEvent(nameof(BoostType.AddFiveBall));
        }

        EndGuide();
    }

    /// <summary>Gives the level up, after one warning if that ends a win streak.</summary>
    public void CloseMenu()
    {
        Menus.PlayButtonSound();
        // The visible warning is its own record: the first call shows it, the second finds it
        // active and closes. While the guide's overlay is up, the warning is skipped.
        if (WinStreak.IsRunning && !_streakDesc.Active && !_selectPropGuide.Active)
        {
            ShowStreakWarning(true);
            return;
        }

        Node.Active = false;
        State = GameState.GameOver;
    }

    /// <summary>Switches between the dialog and a look at the board behind it.</summary>
    public void HideMidObj()
    {
        // Read before ShowBoard changes it: an active dialog means that this call goes over to the
        // board.
        var showsBoard = _midObj.Active;
        ShowBoard(showsBoard, showsBoard ? BoardViewDim : DialogDim);
        if (showsBoard)
        {
            EndGuide();
        }
    }

    public void ClickBlank()
    {
        if (!_midObj.Active)
        {
            HideMidObj();
        }
    }

    protected override void OnEnable()
    {
        Log.Info("没有步数了");
        PrepareGuide();
        _bottomObj.Active = true;
        // An earlier visit may have left the warning up, which would let CloseMenu skip it this
        // time.
        ShowStreakWarning(false);
        ShowBoard(false, OpeningDim);
        ShowOffer();
        ShowStakes(LevelStakes.Current);
        Battle.InitWordEffCondition();
    }

    private void ShowStreakWarning(bool isShown) => (_normalDesc.Active, _streakDesc.Active) = (!isShown, isShown);

    private void ShowBoard(bool isShown, int dim)
    {
        _midObj.Active = _seeBoardImg.Active = !isShown;
        _returnImg.Active = isShown;
        Background.Color = _bgColor.WithAlpha(dim / (float)byte.MaxValue);
    }

    private void ShowOffer()
    {
        _propPrice = PropMgr.Instance.GetPropPrice(BoostType.AddFiveBall);
        _goldVal.ShowAmount(_propPrice);
        _propNum = PropMgr.Instance.GetPropNum(BoostType.AddFiveBall);
        // One of the two buttons shows: the free one from one booster up, the priced one at zero.
        _freePropBtn.Active = _propNum > 0;
        _buyPropBtn.Active = _propNum <= 0;
    }

    private void ShowStakes(LevelStakes stakes)
    {
        StakesLayout.Show(stakes, _exitDesc, _goldObj, _dishObj);
        _getGoldVal.Text = $"{stakes.Gold:N0}";
    }
}
