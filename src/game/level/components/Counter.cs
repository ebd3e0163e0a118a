/*
 * Keeps a label in step with the game by polling, with the node's name choosing the value. Counts
 * that may lag a little are read by RefreshPeriodic, on enabling, on start and then on a timer,
 * while RefreshImmediate reads the others each frame. Prices are written on enabling and whenever
 * StaticRefreshText is called. These paths end in Show, which remembers what it wrote and skips
 * the write when nothing changed. The target counts also switch the panel's pulse on or off.
 */
namespace Tumblewick;

/// <summary>A label that keeps itself up to date. Its node's name says what it shows; under any other name it shows a booster's price.</summary>
public sealed partial class Counter : Component
{
    private const float RefreshSeconds = 0.2f;

    // The target display starts to pulse when no more than this is left to do.
    private const int FewPets = 2;
    private const int FewBalls = 25;
    private const int FewGoldBalls = 25;
    private const int FewGhostRows = 4;

    /// <summary>
    /// Read for price labels; the other names ignore it.
    /// </summary>
    public BoostType boostType = BoostType.Gold;

    private float _timeCnt;
    /// <summary>
    /// What Show last wrote. The text is kept beside the numbers so that a change made to the label
    /// from elsewhere is noticed and overwritten.
    /// </summary>
    private (int Value, int Total, string? Text) _shown;

    private Label label => field ??= Node.Require<Label>();

    /// <summary>
    /// Lists the names that the two refresh switches handle. A name added to a switch must be added
    /// here too, or StaticRefreshText will write a price over its value.
    /// </summary>
    private bool IsPrice => Name is not ("Score" or "Scores" or "Lifes" or "Level" or "FailedExtraMoves" or "PriceRefill"
        or "Moves" or "Target" or "ClearBalls" or "GetGoldNum" or "Gems" or "GoastLine");

    /// <summary>Shows the booster's present price, if this is a price label.</summary>
    public void StaticRefreshText()
    {
        if (IsPrice)
        {
            Show(PropMgr.Instance.GetPropPrice(boostType), "{0:N0}");
        }
    }

    protected override void OnEnable()
    {
        RefreshPeriodic();
        StaticRefreshText();
    }

    protected override void OnStart() => RefreshPeriodic();

    protected override void OnUpdate()
    {
        _timeCnt += Time.Delta;
        // With frames of 0.06 s the fourth one, at 0.24 s, triggers the refresh. The excess is
        // dropped, so the interval is a minimum and not an exact beat.
        if (_timeCnt > RefreshSeconds)
        {
            RefreshPeriodic();
            _timeCnt = 0f;
        }

        RefreshImmediate();
    }

    private static void PulseTarget(bool isNearlyDone) => Panel.SetTargetAni(isNearlyDone);

    private void RefreshPeriodic()
    {
        switch (Name)
        {
            case "Score" or "Scores":
                Show(MainBatScript.score);
                break;
            // Without an InitScript the case does not match, and the label keeps its text.
            case "Lifes" when InitScript.Instance is { } map:
                Show(map.GetLife());
                break;
            case "Level":
                Show(Prefs.GetInt(SaveKeys.OpenLevel));
                break;
            case "FailedExtraMoves":
                Show(LevelEditorBase.Instance.ExtraFailedMoves, "+{0}");
                break;
            case "PriceRefill":
                Show(LevelEditorBase.Instance.CostIfRefill);
                break;
            case "Moves":
                Show(LevelData.limitAmount);
                RefreshMovesAlert();
                break;
            case "Target" when LevelData.IsLadderLevel:
                var page = LadderModeMgr.Instance;
                // The ladder page counts what is left, so the freed number is the difference: 10
                // in total with 3 left shows "7/10", and a win shows "10/10".
                ShowPets(page.totalCntPetBalls - LeftOnPage(page.curCntPetBalls), page.totalCntPetBalls);
                break;
            case "Target" when LevelData.IsTargetCubs():
                ShowPets(LevelData.GetTargetCount(), LevelData.GetTotalTargetCount());
                break;
        }
    }

    /// <summary>A win sweeps away what is left of a ladder's last page, and the page is not counted again.</summary>
    private static int LeftOnPage(int counted) => GameBattleMgr.G_CurGameIsFinishedAndWin ? 0 : counted;

    private void RefreshImmediate()
    {
        switch (Name)
        {
            case "ClearBalls":
                ShowBallsLeft();
                break;
            case "GetGoldNum":
                ShowGoldCollected();
                break;
            case "Gems":
                ShowGems();
                break;
            case "GoastLine" when LevelData.IsGhostLevel:
                ShowGhostRow();
                break;
        }
    }

    private void ShowPets(int freed, int total)
    {
        Show(freed, "{0}/{1}", total);
        // At "8/10" two are left and the target pulses; at "7/10" it does not.
        PulseTarget(total - freed <= FewPets);
    }

    private void ShowBallsLeft()
    {
        // A ladder level counts its current page, other levels the whole battle. A count below 0
        // is shown as 0.
        var left = Math.Max(0, LevelData.IsLadderLevel ? LeftOnPage(LadderModeMgr.Instance.curCntBalls) : GameBattleMgr.G_battleBallNum);
        Show(left);
        PulseTarget(left <= FewBalls);
    }

    private void ShowGoldCollected()
    {
        Show(GameBattleMgr.G_getGoldNum);
        // A total of 0 is taken as not counted yet, so a recount is requested each frame until it
        // changes.
        if (GameBattleMgr.G_TotalGoldNum == 0)
        {
            Battle.RefreshGoldTotalBall();
        }

        // Tested again because the recount may still leave 0, and 0 minus the gold collected would
        // pass as nearly done.
        if (GameBattleMgr.G_TotalGoldNum != 0)
        {
            PulseTarget(GameBattleMgr.G_TotalGoldNum - GameBattleMgr.G_getGoldNum <= FewGoldBalls);
        }
    }

    private void ShowGems()
    {
        // Written back to the shared count, so a negative balance becomes 0 for its other readers
        // as well.
        InitScript.Gems = Math.Max(0, InitScript.Gems);
        if (Show(InitScript.ShownGems, "{0:N0}"))
        {
            Node.Get<FntFontAdaption>()?.AdaptionFnt(InitScript.ShownGems);
            Node.Parent?.Get<GemsBgSize>()?.AdaptionSize();
            // Takes the text again after the two adapters have run. If they alter it, the old copy
            // would never match and the label would be rewritten every frame.
            _shown.Text = label.Text;
        }
    }

    private void ShowGhostRow()
    {
        var row = DrawLine.Instance._tailTestBallLastLine;
        Show(row);
        // The row is shown at once, but the pulse waits until the ghost is set up.
        if (Board.isFinishInitGhost)
        {
            PulseTarget(row <= FewGhostRows);
        }
    }

    /// <summary>Writes the label, and says so, unless it shows these numbers already: most frames must not build a string.</summary>
    private bool Show(int value, string format = "{0}", int total = 0)
    {
        // The format is not compared, so one label must keep to one format for the same numbers.
        if (_shown == (value, total, label.Text))
        {
            return false;
        }

        label.Text = string.Format(format, value, total);
        _shown = (value, total, label.Text);
        return true;
    }
}
