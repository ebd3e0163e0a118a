/*
 * Holds the level's target and moves, and decides when the level is won. SetTarget must run first,
 * as the "MODE" line does while a level is read, because the counting methods forward to the
 * manager it creates. CheckTargetComplete picks the test by target type: some types look at the
 * grid, the ghost or the moves left, and the rest ask the manager. A gold level is complete when
 * its moves run out or just stones remain.
 */
namespace Tumblewick;

public static partial class LevelData
{
    private const float RecountSeconds = 1f;

    private static TargetManager? targetManager;

    /// <summary>Moves left, never below 0.</summary>
    public static int LimitAmount
    {
        get => limitAmount;
        set
        {
            // Taking 5 from 2 moves stores 0. The refresh is skipped when there is no controller,
            // so the value can be set without one.
            limitAmount = Math.Max(0, value);
            Controller.OrNull()?.DelayRefresh(RecountSeconds);
        }
    }

    private static TargetManager CurrentTarget => targetManager ?? throw new InvalidOperationException("No level has been read yet.");

    /// <summary>
    /// A new manager replaces the old one, so the pet total has to be set afterwards, as
    /// ProcessGameDataFromString does once all lines are read.
    /// </summary>
    public static void SetTarget(int targetType) => targetManager = new TargetManager((TargetType)targetType);

    public static TargetType GetTarget() => CurrentTarget.GetTarget();

    /// <summary>Whether the target is a count that is shown and reported.</summary>
    public static bool IsTargetCubs() => targetManager?.GetTarget() is TargetType.Round or TargetType.RescuePets;

    public static int GetTargetCount() => CurrentTarget.GetTargetCount();

    public static int GetTotalTargetCount() => CurrentTarget.GetTotalTargetCount();

    public static void SetTotalTargetCount(int n) => CurrentTarget.SetTotalTargetCount(n);

    public static void AddTargetCount(int n)
    {
        CurrentTarget.AddTargetCount(n);
        Panel.OrNull()?.IsNeedShowBirdGuide();
    }

    public static void SubTargetCount(int n) => CurrentTarget.SubTargetCount(n);

    /// <summary>The win test.</summary>
    public static bool CheckTargetComplete() => GetTarget() switch
    {
        TargetType.Round => IsCentreBallFreed(),
        TargetType.Top => IsGhostLevel ? GameBattleMgr.G_ghostToTheTop : NoBallCanClear(),
        TargetType.Gold => limitAmount < 1 || NoBallCanClear(),
        _ => CurrentTarget.CheckTargetComplete(),
    };

    /// <summary>Whether the grid holds nothing but stones.</summary>
    public static bool NoBallCanClear()
    {
        var stone = LevelEditorBase.Instance.items[GameConstants.StoneBallIdx];
        var balls = Board.GlobalBalls.Children;
        for (var i = 0; i < balls.Count; i++)
        {
            // An inactive child, or one without a Ball, also counts as not a stone. An empty grid
            // passes the test.
            if (!balls[i].Active || balls[i].Get<Ball>()?.itemKind != stone)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsCentreBallFreed()
    {
        var isAlone = Board.GlobalBalls.ChildCount == 1;
        // This test also records its result: the last ball on the grid raises the count from 0 to
        // 1. The check for 0 stops repeated calls from adding more, and the count keeps the answer
        // true afterwards.
        if (isAlone && GetTargetCount() == 0)
        {
            AddTargetCount(1);
        }

        return isAlone || GetTargetCount() == 1;
    }
}
