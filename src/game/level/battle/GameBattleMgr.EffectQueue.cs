namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const float EffectTimeoutSeconds = 1.5f;

    /// <summary>Stars and streak awards take turns on screen, first in, first out.</summary>
    public static readonly List<BattleEffectInfoNode> G_BatEffectQueue = [];

    public static bool G_BatEffectInfoNodeRunning;

    /// <summary>Seconds until the running effect counts as finished even without a report.</summary>
    public static float G_DelayDoBatEffectTime;

    public static bool G_IsBatStarPlaying;

    public void SubBatEffectDelayTime(float subTime)
    {
        G_DelayDoBatEffectTime -= subTime;
        if (G_DelayDoBatEffectTime <= 0f)
        {
            G_DelayDoBatEffectTime = 0f;
            G_BatEffectInfoNodeRunning = false;
        }
    }

    public void AddBatEffectNode(BattleEffectInfoNode infoNode) => G_BatEffectQueue.Add(infoNode);

    public void StartOneBatEffectInfoNode()
    {
        if (!G_BatEffectInfoNodeRunning && !IsBatEffInfoQueueEmpty())
        {
            PlayNextEffect();
        }
    }

    /// <summary>The running effect has ended: starts the next at once, if there is one, and answers its type.</summary>
    public BatEffectType EndOneBatEffectInfoNode()
    {
        G_BatEffectInfoNodeRunning = false;
        return IsBatEffInfoQueueEmpty() ? BatEffectType.None : PlayNextEffect();
    }

    /// <summary>Whether no effect is waiting; a running one has already left the queue.</summary>
    public bool IsBatEffInfoQueueEmpty() => G_BatEffectQueue.Count == 0;

    public bool IsCanPlayWinLogo() => IsBatEffInfoQueueEmpty() && Panel.IsStarAniFinish() && Panel.IsStarParentObjBack();

    /// <summary>Whether no effect is waiting and both bars have slid out.</summary>
    public bool IsBottomAndTopMove() => IsBatEffInfoQueueEmpty() && Panel.IsBottomAndTopMove();

    private static void ResetEffectQueue()
    {
        G_BatEffectInfoNodeRunning = false;
        G_BatEffectQueue.Clear();
    }

    private static BatEffectType PlayNextEffect()
    {
        G_BatEffectInfoNodeRunning = true;
        G_DelayDoBatEffectTime = EffectTimeoutSeconds;
        var node = TakeNextEffect();
        if (node.type is BatEffectType.StreakBonus_Gold or BatEffectType.StreakBonus_Item)
        {
            Panel.DoGetStreakAwardLogic(node);
        }
        else if (node.type == BatEffectType.FlyStars)
        {
            Panel.DoGetStarAni(node);
            while (G_BatEffectQueue is [{ type: BatEffectType.FlyStars }, ..])
            {
                Panel.DoGetStarAni(TakeNextEffect());
            }
        }

        return node.type;
    }

    private static BattleEffectInfoNode TakeNextEffect()
    {
        var node = G_BatEffectQueue[0];
        G_BatEffectQueue.RemoveAt(0);
        return node;
    }
}
