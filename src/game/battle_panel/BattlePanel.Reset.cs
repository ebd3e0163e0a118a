/*
 * Brings the panel and the shared battle state back to their starting values for a level. OnStart
 * calls InitBattlePanel, which resets the panel's own parts, then the counters, controller and
 * battle flags, and then the layout, meters, guides and targets. Much of this state is static or
 * sits in shared instances, so a value that is not reset here can carry over into the next level.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const int FirstMovesAlert = 10;
    private const int LaterMovesAlert = 5;
    private const float DefaultRowSpacing = 0.58f;
    private const float LayoutSettleSeconds = 0.3f;

    /// <summary>Makes the panel, and the battle state that hangs on it, ready for a level.</summary>
    public void InitBattlePanel()
    {
        PutPlayMenuInFront();
        SetLongPressButtonEnable(true);
        ResetLevelEnd();
        ResetStarBar();
        ResetBars();
        ResetGameCounters();
        ResetController();
        ResetBattleState();

        RefreshLamp();
        ShowLampNode(false);
        HideWordEffImg();
        ResetBottomButtons();
        AdaptGameNodeResoluting();
        // The anchors are read again after 0.3 seconds, so the slots follow if the interface
        // layout has shifted since the first pass.
        CallDelayed(InvokeAdapt, LayoutSettleSeconds);

        ResetUndo();
        GetGoldNum = 0;
        ResetStreakMeter();
        // Hides the out-of-moves dialog if the last level left it open, and returns the character
        // to idle.
        IsShowEndGameBtn(false, false);
        ResetGuides();
        RefreshTargetNodes();
        SetTargetAni(false);
        _minMovesAlert = IsStored(GuideKeys.FewMoves) ? LaterMovesAlert : FirstMovesAlert;
        InitTopBorderLine();
    }

    private static void ResetGameCounters()
    {
        var game = GameMgr.Instance;
        game.openTurnLevel = "";
        game.ResetBattleCntValue();
        game.MeshRowSpacing = MeasureRowSpacing();
        // CanOfferMoves refuses the dialog while this is true, so an old win would block it in the
        // new level.
        GameMgr.G_IsGameWin = false;
        GameMgr.isLastGameUseBeiLv = PlayMultiplier > 1 && LevelData.GetTarget() != TargetType.Gold;
    }

    private static float MeasureRowSpacing()
    {
        var grid = Board.GlobalMeshes;
        // The spacing is the height difference of two boxes, rounded to two decimals: 1.2 and
        // 0.617 differ by 0.583, which gives 0.58. If either box is missing, the default is used.
        return grid.Find("box(Clone)1") is { } first && grid.Find("box(Clone)12") is { } below
            ? MathF.Round(first.LocalPosition.Y - below.LocalPosition.Y, 2, MidpointRounding.ToEven)
            : DefaultRowSpacing;
    }

    private static void ResetController()
    {
        Controller.SetNoviceGuideMaskActive(false);
        Controller.isHaveShotBall = false;
        Controller.stars = 0;
        Controller.IsShowScoreRule = false;
        Controller.isGetStreakAward = false;
        Controller.tempFourthBall = null;
    }

    private static void ResetBattleState()
    {
        GameBattleMgr.G_getGoldNum = 0;
        GameBattleMgr.G_TotalGoldNum = 0;
        GameBattleMgr.isLastGameWin = false;
        GameBattleMgr.isNeedMoveBall = true;
        GameBattleMgr.isNeedChangeBall = true;
        GameBattleMgr.G_IsCanShowWordEffect = false;
        Battle.InitWordEffCondition();
        Battle.ResetFlyBirdNum();
        Battle.ReSetCloneBallChangeColorNum();
        Battle.HatBallCanChangePropBall();
        GameBattleMgr.G_lastComboCount = 0;
    }

    private void PutPlayMenuInFront()
    {
        var playMenu = GameGuiMgr.Instance.MenuPlayUi;
        if (playMenu.Exists())
        {
            // A panel at index 3 puts the menu at 4, directly after it.
            playMenu.SiblingIndex = Node.SiblingIndex + 1;
        }
    }
}
