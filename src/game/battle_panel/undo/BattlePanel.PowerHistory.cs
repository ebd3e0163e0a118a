namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>Files the purchase of a power ball as an operation of its own. The free one of a lesson leaves no record.</summary>
    /// <param name="passedOn">The powers that the purchase pushed on to the balls behind, which its undo hands back.</param>
    public void AddBuyPropHistory(Ball ball, ItemKind? second, ItemKind? third, string key, IReadOnlyList<PassedPower>? passedOn = null)
    {
        if (EndBoosterLesson())
        {
            return;
        }

        opertionNum++;
        MarkAsPurchase(GetHistoryItem(NewestOperation), ball);
        FilePowerBall(BuyPropHistory, key, new KeepLaunchingInfo(ball, second, third) { passedOn = passedOn ?? [] });
    }

    /// <summary>Notes a power ball that the newest operation earned.</summary>
    public void AddGetAwardBallHistory(Ball ball, ItemKind? second, ItemKind? third, string key)
    {
        WarnIfPowerless(ball, "1. 保存了一个没有功能的球");
        FilePowerBall(GetAwardBallHistory, key, new KeepLaunchingInfo(ball, second, third));
    }

    /// <summary>The key of the purchase that powered a ball, or for no ball that of a purchase whose ball is gone; else empty.</summary>
    public string GetShotBallToPropBallField(Ball? ball) => KeyOf(BuyPropHistory, ball);

    /// <summary>Lets the purchase of a ball, or the one under a key, follow another ball. True if its operation is still filed.</summary>
    public bool ChangeBuyPropHistory(Ball? from, Ball to, string key)
    {
        var found = FindBuyPropHistory(from, key);
        if (found.Length == 0)
        {
            return false;
        }

        BuyPropHistory[found].keepBallInfo = to;
        if (!ShotHistory.TryGetValue(found, out var purchase))
        {
            return false;
        }

        MarkAsPurchase(purchase, to);
        return true;
    }

    /// <summary>Lets the award that a ball carries follow another ball. True if it carried one.</summary>
    public bool ChangeGetAwardBallHistory(Ball from, Ball to)
    {
        if (!GetAwardBallHistory.TryGetValue(FindGetAwardBallHistory(from), out var award))
        {
            return false;
        }

        WarnIfPowerless(from, "2. 保存了一个没有功能的球");
        award.keepBallInfo = to;
        return true;
    }

    public void RemoveGetAwardBallHistory(Ball ball) => GetAwardBallHistory.Remove(FindGetAwardBallHistory(ball));

    /// <summary>The ball that carries the award of an operation.</summary>
    public Ball? FindHistoryBall(int opNum) => GetAwardBallHistory.GetValueOrDefault(HistoryKey(opNum))?.keepBallInfo;

    private static string KeyOf(OrderedDictionary<string, KeepLaunchingInfo> history, Ball? ball) =>
        history.FirstOrDefault(entry => ball.Exists() ? entry.Value.keepBallInfo == ball : !entry.Value.keepBallInfo.Exists()).Key ?? "";

    /// <summary>Removes the first entry that follows a ball, and returns it.</summary>
    private static KeepLaunchingInfo? TakeEntry(OrderedDictionary<string, KeepLaunchingInfo> history, Ball ball) =>
        history.Remove(KeyOf(history, ball), out var entry) ? entry : null;

    private static void MarkAsPurchase(ReCallData record, Ball ball)
    {
        record.usePropBallComp = ball;
        record.isBuyPropBall = true;
    }

    private static void WarnIfPowerless(Ball ball, string warning)
    {
        if (ball.itemKind.powerUp == Powerups.NONE)
        {
            Log.Warn(warning);
        }
    }

    private void FilePowerBall(OrderedDictionary<string, KeepLaunchingInfo> history, string key, KeepLaunchingInfo entry)
    {
        key = key.Length > 0 ? key : HistoryKey(opertionNum);
        if (!history.TryAdd(key, entry))
        {
            history[key].keepBallInfo = entry.keepBallInfo;
        }
    }

    private string FindBuyPropHistory(Ball? ball, string key) =>
        BuyPropHistory.FirstOrDefault(entry => (ball.Exists() && entry.Value.keepBallInfo == ball) || entry.Key == key).Key ?? "";

    private string FindGetAwardBallHistory(Ball ball) => KeyOf(GetAwardBallHistory, ball);

    private void ChangeGetAwardBallHistory(int opNum, Ball ball)
    {
        if (GetAwardBallHistory.TryGetValue(HistoryKey(opNum), out var award))
        {
            WarnIfPowerless(ball, "3. 保存了一个没有功能的球");
            award.keepBallInfo = ball;
        }
    }
}
