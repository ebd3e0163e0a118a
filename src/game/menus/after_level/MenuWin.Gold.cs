/*
 * Counts up the gold on the win dialog and pays it out. PrepareGold clears the marks of an earlier
 * payment, AddStarGems adds the star gold and counts up to it, and AfterStarGold either grants the
 * sum or plays the multiplier's effect. In the latter case the grant waits for the count begun by
 * PlayAddBeiLvGold. SettleGold makes up for steps not yet done, which it knows from _hasStarGold,
 * _hasBonus and _grantedGold.
 */
namespace Tumblewick;

// The level's gold, the star gold and the multiplier's bonus are each added once, and their sum is granted once.
public sealed partial class MenuWin
{
    private const int PriceOfFreeLevels = 1000;
    private const int IdleCountSpan = 10;
    private const int StreakCueSteps = 5;
    private const float FigureScale = 0.9f;
    private const int LongFigure = 1000;
    private const float LongFigureY = -3f;
    private const float ShortFigureY = 2f;

    public required Label WinGold;

    /// <summary>Plays while the gold counts.</summary>
    public required Animator _winGoldAnim;

    public required Animator _beiLvEffObj;
    public required Image MultiplierImage;
    public required Sprite _beiLv2;
    public required Sprite _beiLv3;

    /// <summary>The number of steps of a count.</summary>
    public int _addGemsTime = 20;

    private Vector3 _winNumParentPos;
    private int _addStarGold;
    private int _endGems;
    private Routine? _addGemsCoro;
    private bool _hasStarGold;
    private bool _hasBonus;
    private int? _grantedGold;

    private static int Multiplier => Prefs.GetInt(SaveKeys.Multiplier, 1);

    /// <summary>
    /// The default of 1 means no multiplier, and a gold level does not use one either.
    /// </summary>
    private static bool IsUseMultiplier => Multiplier >= 2 && !IsGoldLevel && GameMgr.Instance.IsUseMenuPlayMultiplier;

    private static int LevelGold
    {
        get => Panel.GetGoldNum;
        set => Panel.GetGoldNum = value;
    }

    private Node WinNumParent => WinGold.Node.Parent!;

    /// <summary>
    /// ShowFigure writes group separators, which int.Parse rejects by default, so they are taken
    /// out first: "1,250" gives 1250.
    /// </summary>
    private int ShownGold => int.Parse(WinGold.Text.Replace(",", ""));

    public void UpdateWinGoldText() => WinGold.Text = $"{LevelGold}";

    public void AddStarGems()
    {
        _winGoldAnim.Node.Active = true;
        var start = ShownGold;
        AddStarGold();
        StartCount(isBonus: false, start, AfterStarGold);
    }

    public void PlayAddBeiLvGold()
    {
        var start = ShownGold;
        _endGems = start + AddBonus();
        StartCount(isBonus: true, start, AddFinallyGold);
    }

    private void PrepareGold()
    {
        (_addGemsCoro, _endGems, _hasStarGold, _hasBonus, _grantedGold) = (null, 0, false, false, null);
        UpdateWinGoldText();
        var editor = LevelEditorBase.Instance;
        // A price of zero or less is replaced in the shared editor object, so AddBonus reckons
        // with the new price too.
        if (editor.PlayNeedGold <= 0)
        {
            editor.PlayNeedGold = PriceOfFreeLevels;
        }

        _addStarGold = WinPayout.DrawStarGold(GameMgr.Instance.passCfgList.Get(Menus.OpenLevel), editor.PlayNeedGold);
        Log.Info($"获得金币: {WinGold.Text} , 单个星星增加: {_addStarGold}");
    }

    /// <summary>Pays whatever the closing of the dialog has cut short.</summary>
    private void SettleGold()
    {
        // Star gold comes first, since AddBonus works out its range from the level gold with the
        // stars in it.
        if (!_hasStarGold)
        {
            AddStarGold();
        }

        if (!_hasBonus)
        {
            AddBonus();
        }

        AddFinallyGold();
        GameBattleMgr.lastGameWinGoldNum = LevelGold = _grantedGold ?? 0;
    }

    private void AddStarGold()
    {
        _hasStarGold = true;
        // With 500 shown, 3 stars and 40 for each, the count ends at 620; LevelGold takes that sum
        // at once, before the figure has moved.
        _endGems = ShownGold + (_starNum * _addStarGold);
        Log.Info($"currentVal: {ShownGold} , finallyGems: {_endGems}");
        LevelGold = _endGems;
    }

    private int AddBonus()
    {
        _hasBonus = true;
        if (!IsUseMultiplier)
        {
            return 0;
        }

        var (price, gold) = (LevelEditorBase.Instance.PlayNeedGold, LevelGold);
        var (low, high) = WinPayout.BonusRange(Multiplier, price, gold);
        var bonus = Rng.Range(low, high);
        GameBattleMgr.lastGameWinGoldNumBeforeBeiLv = gold;
        Panel.AddGoldLogic(bonus);
        Log.Info($"获得金币：{LevelGold} , 关卡消耗金币： {price} , 差值：{WinPayout.Surplus(price, gold)}");
        Log.Info($"原始金币{gold} ,倍率下限： {low} , 倍率上限： {high} , 倍率增加值：{bonus}");
        return bonus;
    }

    private void AfterStarGold()
    {
        // With a streak open, WinStreakAnimaFinish shows the buttons instead.
        if (!WinStreak.IsOpen)
        {
            ShowBottomBtn();
        }

        if (!IsUseMultiplier)
        {
            AddFinallyGold();
            return;
        }

        MultiplierImage.Sprite = Multiplier == 2 ? _beiLv2 : _beiLv3;
        _beiLvEffObj.Node.Active = true;
        _beiLvEffObj.Play("Gold_ziti_beilv");
    }

    private void AddFinallyGold()
    {
        // Null means not yet granted, so a grant of zero also counts as one; a count that ends
        // after SettleGold then adds nothing more.
        if (_grantedGold is null)
        {
            _grantedGold = LevelGold;
            Log.Info($"最终金币： {LevelGold}");
            InitScript.Instance.AddGems(LevelGold);
        }
    }

    private void StartCount(bool isBonus, int start, Action counted)
    {
        _addGemsCoro = StartRoutine(AddGoldAnimation(isBonus, start, _endGems, counted));
    }

    private IEnumerator<Wait> AddGoldAnimation(bool isBonus, int figure, int end, Action counted)
    {
        _winGoldAnim.Play("Count");
        // From 500 to 620 in 20 steps adds 6 a step. From 100 to 150 the division gives 2, and the
        // ShowFigure after the loop makes up the last 10. _addGemsTime must not be zero, or the
        // division throws.
        var increment = Math.Max((end > figure ? end - figure : IdleCountSpan) / _addGemsTime, 1);
        for (var stepsLeft = _addGemsTime; stepsLeft > 0;)
        {
            figure += increment;
            // Passing the end drops the steps to zero at once, so even a count with nothing to add
            // reaches the streak cue below.
            stepsLeft = figure > end ? 0 : stepsLeft - 1;
            ShowFigure(Math.Min(figure, end));
            // When a bonus count is to follow, the star count leaves the cue to it.
            if (stepsLeft <= StreakCueSteps && (isBonus || !IsUseMultiplier))
            {
                IsShowWinStreakObj();
            }

            yield return Wait.Frame;
        }

        ShowFigure(end);
        _winGoldAnim.Stop();
        counted();
    }

    private void ShowFigure(int figure)
    {
        WinGold.Text = $"{figure:N0}";
        WinNumParent.Scaled(FigureScale).LocalPosition = _winNumParentPos.WithY(figure >= LongFigure ? LongFigureY : ShortFigureY);
    }
}
