using Tumblewick.Views;

namespace Tumblewick.Tests;

/// <summary>All that an undo has to give back, as lines that can be compared.</summary>
internal static class LevelSnapshot
{
    public static List<string> Of(GameDriver game)
    {
        var (level, panel) = (MainBatScript.inst, BattlePanel.Instance);
        return
        [
            $"moves {LevelData.LimitAmount}",
            $"score {MainBatScript.Score}",
            $"pets {LevelData.GetTargetCount()}",
            $"collected gold {panel.GetGoldNum}",
            $"gold balls {GameBattleMgr.G_getGoldNum}",
            $"lamp {panel.GetLampFillPrecent():0.00}",
            $"streak {panel.currentStreakBonusIdx}.{panel.currentClickLightNum}",
            $"operation {panel.opertionNum}",
            $"ready {Describe(level.CatapultSlot.Busy)}",
            NextLine(level.SecondSlot.Busy),
            $"last {(level.IsPowerBall(level.FirstSlot.Busy) ? Describe(level.FirstSlot.Busy) : "no power")}",
            $"ghost {(LevelData.IsGhostLevel ? GameBattleMgr.Instance._ghostLastPos : "none")}",
            $"boosters {PropMgr.Instance.GetPropNum(BoostType.FireBall)} {PropMgr.Instance.GetPropNum(BoostType.LarseShot)}",
            .. game.Balls.Select(ball => $"({ball.square?.row},{ball.square?.col}) {Describe(ball)}"),
        ];
    }

    public static string NextLine(Ball? ball) => $"next {Describe(ball)}";

    /// <summary>The lines that a shot changes in the launcher and the count of moves and operations.</summary>
    public static readonly string[] Launcher = ["moves", "operation", "ready", "next", "last"];

    /// <summary>A snapshot with the lines that start with the given words taken from another.</summary>
    public static List<string> WithLinesOf(this List<string> now, List<string> other, params string[] words) =>
        now.ConvertAll(line => Array.Find(words, word => line.StartsWith($"{word} ")) is { } word
            ? other.Find(theirs => theirs.StartsWith($"{word} "))!
            : line);

    /// <summary>
    /// A snapshot noted while coins were still in the air, with the collected gold of now less what the newest operation
    /// earned by its wall bounces and its own balls.
    /// </summary>
    public static List<string> WithGoldLessNewestEarnings(this List<string> noted)
    {
        var (panel, line) = (BattlePanel.Instance, noted.FindIndex(line => line.StartsWith("collected gold ")));
        var newest = panel.GetHistoryItem(BattlePanel.NewestOperation);
        var earned = newest.BounceGold + newest.destroyingBallsList.Sum(ball => ball.ClearBallGetGold);
        return [.. noted[..line], $"collected gold {panel.GetGoldNum - earned}", .. noted[(line + 1)..]];
    }

    /// <summary>Presses the undo button and waits until the level is at rest again.</summary>
    /// <remarks>The lamp's hint comes back to an idle player and lies over the button, so it is tapped away first.</remarks>
    public static void Undo(this GameDriver game)
    {
        var panel = BattlePanel.Instance;
        game.WaitUntil(() => GameDriver.CanPress(panel._recallBtn.Node) || panel.IsShowEnergyObj(), what: "the undo button or the lamp's hint");
        if (panel.IsShowEnergyObj())
        {
            game.Click(panel._energyGuideGo);
        }

        game.Click("BattlePanel/Undo");
        game.WaitUntil(() => !MainBatScript.inst.IsInReSet);
        game.Rest();
    }

    /// <summary>Waits also for what outlasts a shot: coins, awards and the lamp.</summary>
    public static void Rest(this GameDriver game)
    {
        game.WaitUntilSettled();
        game.Wait(4f);
        game.WaitUntilSettled();
    }

    /// <summary>Takes operations back one at a time, the newest first, and after each finds the level as it was noted before it.</summary>
    public static void UndoThrough(this GameDriver game, params (List<string> Before, string Operation)[] operations)
    {
        foreach (var (before, operation) in operations)
        {
            game.Undo();
            game.AssertIsAs(before, operation);
        }
    }

    public static void AssertIsAs(this GameDriver game, List<string> before, string when = "")
    {
        var now = Of(game);
        Assert.True(before.SequenceEqual(now), $"{when}\nLost: {string.Join("; ", before.Except(now))}\nNew: {string.Join("; ", now.Except(before))}");
    }

    private static string Describe(Ball? ball) => ball is null ? "none" : string.Join(' ', Features(ball).OfType<string>());

    private static int EggLayers(Ball ball) =>
        ball.ballViewParent[ball._cageObstacleName].Children[0].Children[0].Active ? Ball.TwoLayers : Ball.OneLayer;

    private static string?[] Features(Ball ball) =>
    [
        $"kind {LevelEditorBase.Instance.items.ToList().IndexOf(ball.itemKind)}",
        ball.BallCombineType == CombineItemType.None ? null : ball.BallCombineType.ToString(),
        ball._isNoPowerUpEffect ? "disarmed" : null,
        ball.IsColorBoost() ? "rainbow" : null,
        ball.IsHaveCage() ? $"egg {EggLayers(ball)}" : null,
        ball.IsHaveHairBall() ? $"hair {ball.hairBallObstacleState}" : null,
        ball.IsShotMore ? $"belt {ball.ShotTime}" : null,
        ball.IsHaveTranslucent() ? "ice" : null,
        ball.IsOpenCloseObstacle ? $"shell {ball.IsOpenState}" : null,
        ball.IsSubGameLife ? $"countdown {ball.CurSubLifeCntTime}" : null,
        ball.IsLockNeedKey ? $"lock {ball.LockAreaIdx}" : null,
        ball.IsLockKeyObj ? $"key {ball.LockKeyIdx}" : null,
        ball.WallStrDetail.Length > 0 ? $"walls {ball.WallStrDetail}" : null,
        ball.IsCloudBall ? "covered" : null,
        ball.IsSpiderWebBall ? "rudder" : null,
        ball.IsFallAnimalMode ? "plane" : null,
        ball.IsFlySpriteBall ? "sprite" : null,
        ball.IsMedalObj ? "medal" : null,
        ball.IsTimingRandomBall ? "timing" : null,
    ];
}
