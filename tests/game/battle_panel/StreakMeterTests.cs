/*
 * Plays whole levels through the game driver to check the streak meter: a shot that makes a match
 * lights it, a full meter pays its award, and an undo takes both back. The tests share one board,
 * on which a first ball of kind 1 aimed at row 1, column 5 joins the two 1s there. Most write the
 * meter's stages into the level's keys, shoot, wait for the game to rest, and then compare
 * counters or snapshots. Two break into that sequence, stopping while an award flies or holding it
 * back until the next shot.
 */
using Tumblewick.Views;

namespace Tumblewick.Tests;

public sealed class StreakMeterTests
{
    private const string Board = """
        3 3 3 3 4 4 4 3 3 3 3
         2 2 2 4 1 1 4 2 1 1 0
        """;

    /// <summary>
    /// The second field is the number of lights to fill and the third the amount. A level starts
    /// with 20 moves and the shot spends one, so Gold leaves 19, three extra balls make 19 + 3 =
    /// 22, and AddFiveBall makes 24. A power award expects 20 because its ball brings a move with
    /// it, and a second power in the same award makes 21.
    /// </summary>
    [Theory]
    [InlineData("Gold,1,50,10", 19, "NONE", 50)]
    [InlineData("AddExtraBall,1,3,10", 22, "NONE", 0)]
    [InlineData("AddFiveBall,1,1,10", 24, "NONE", 0)]
    [InlineData("FireBall,1,1,10", 20, "FIRE", 0)]
    [InlineData("LarseShot,1,1,10", 20, "LARSER", 0)]
    [InlineData("PlantBall,1,1,10", 20, "GROW", 0)]
    [InlineData("TripleBall,1,1,10", 20, "TRIPLE", 0)]
    [InlineData("XClear,1,1,10", 20, "XCLEAR", 0)]
    [InlineData("MIClear,1,1,10", 20, "MICLEAR", 0)]
    [InlineData("WaterBall,1,1,10,Gold,70", 20, "WATER", 70)]
    [InlineData("FireBall,1,1,10,MirrorBall,1", 21, "FIRE", 0)]
    public void A_full_meter_pays_once_and_an_undo_takes_it_back(string award, int moves, string power, int gold) => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,2,1", keys: $"STREAKBOUNS {award}/Gold,5,50,10/Gold,5,50,10");
        var (panel, start) = (BattlePanel.Instance, LevelSnapshot.Of(game));

        game.ShootAt(row: 1, col: 5);
        game.Rest();

        // The balls that the shot burst pay gold into the same counter, so their share is
        // subtracted below to leave the award's gold alone.
        var ballGold = panel.GetHistoryItem(1).destroyingBallsList.Sum(ball => ball.ClearBallGetGold);
        // One light fills the first stage, so the meter has moved on to stage 1 with no lights
        // lit.
        Assert.Equal((1, 0), (panel.currentStreakBonusIdx, panel.currentClickLightNum));
        Assert.Equal((moves, power, gold), (LevelData.LimitAmount, game.LoadedBall!.PowerUp.ToString(), panel.GetGoldNum - ballGold));

        game.Undo();

        game.AssertIsAs(start);
        Assert.Equal(0, panel.GetGoldNum);
    });

    /// <summary>An award in flight as its level is left is dropped with its icon; nothing of it reaches the next level.</summary>
    [Fact]
    public void An_award_in_flight_as_its_level_is_left_pays_nothing_in_the_next_one() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,2,1", keys: "STREAKBOUNS FireBall,1,1,10/Gold,5,50,10");
        var panel = BattlePanel.Instance;
        game.ShootAt(row: 1, col: 5);
        game.WaitUntil(panel.IsMoveStreakAward);
        game.QuitAndPlayAgain();
        Assert.False(panel.IsMoveStreakAward());

        // The replayed level would offer the fire ball again. With gold in its place, the payment
        // expected below can come only from this level's own award.
        LevelData.streakBonusConfig[0] = new StreakBonusStruck(BoostType.Gold, 50, 1, 10, BoostType.None, 0);
        game.ShootAt(row: 1, col: 5);
        game.WaitUntil(panel.IsMoveStreakAward);
        // Counted while the new award is still in flight, since a trail left over from the
        // abandoned one would hang under the same node.
        var trails = panel.CurrentAwardState.Find("MoveAward")!.Children.Count(child => child.Name == panel.StreakAwardTrail.Name);
        game.Rest();

        var ballGold = panel.GetHistoryItem(1).destroyingBallsList.Sum(ball => ball.ClearBallGetGold);
        Assert.Equal((0, 50, false), (trails, panel.GetGoldNum - ballGold, panel.IsMoveStreakAward()));
    });

    /// <summary>The undo of a power award that emptied the shooting slot keeps the waiting ball, which is then not dealt again.</summary>
    [Fact]
    public void After_an_undone_power_award_the_launcher_deals_the_level_colours_on_in_order() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,3,4", keys: "STREAKBOUNS FireBall,1,1,10/Gold,5,50,10/Gold,5,50,10");
        game.ShootAt(row: 1, col: 5);
        game.Rest();
        game.Undo();

        // A 1 among the 2s makes no match, so no further award disturbs the launcher. With 1 shot,
        // 2 must be ready and 3 next; dealing the waiting 2 twice would show up here.
        game.ShootAt(row: 1, col: 1);
        game.Rest();
        Assert.Equal(["ready kind 2", "next kind 3"], LevelSnapshot.Of(game).Where(line => line.StartsWith("ready") || line.StartsWith("next")));
    });

    [Theory]
    [InlineData("ColorBallBoost", true)]
    [InlineData("ExtraSwitchBallsBoost", false)]
    public void A_booster_award_is_counted_once_and_an_undo_takes_it_back(string booster, bool isRainbow) => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,2,1", keys: $"STREAKBOUNS {booster},1,1,10/Gold,5,50,10/Gold,5,50,10");
        // A local function, so that each assertion reads the current count, first after the award
        // and again after the undo.
        int Owned() => PropMgr.Instance.GetPropNum(Enum.Parse<BoostType>(booster));
        var start = LevelSnapshot.Of(game);

        game.ShootAt(row: 1, col: 5);
        game.Rest();
        Assert.Equal((1, isRainbow), (Owned(), game.LoadedBall!.IsColorBoost()));

        game.Undo();
        game.AssertIsAs(start);
        Assert.Equal(0, Owned());
    });

    [Fact]
    public void A_match_lights_a_light_and_a_miss_puts_all_out() => Scenario.Run(game =>
    {
        // Both balls are of kind 1: the first completes the pair, and the second lands by the 2s
        // and misses.
        game.StartLevel(Board, launcher: "1,1");
        int Lit() => BattlePanel.Instance.StreakBonusState.Children.Count(light => light["selectState"].ActiveInHierarchy);

        game.ShootAt(row: 1, col: 5);
        game.Rest();
        Assert.Equal(1, Lit());

        game.ShootAt(row: 1, col: 1);
        game.Rest();
        Assert.Equal(0, Lit());
    });

    /// <summary>Awards take turns with the other effects, so an award held back by one may set off just after a ball is fired.</summary>
    [Fact]
    public void A_power_award_that_sets_off_as_a_ball_is_fired_leaves_that_ball_to_land_in_its_cell() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,2,1", keys: "STREAKBOUNS FireBall,1,1,10/Gold,5,50,10/Gold,5,50,10");
        // Another effect plays until the next ball takes off, and the award that the first shot earns waits behind it.
        (GameBattleMgr.G_BatEffectInfoNodeRunning, GameBattleMgr.G_DelayDoBatEffectTime) = (true, float.MaxValue);
        game.ShootAt(row: 1, col: 5);
        game.WaitUntilSettled();
        // Proves that the award is still queued; otherwise the rest of the test would pass without
        // meeting the case.
        Assert.False(GameBattleMgr.Instance.IsBatEffInfoQueueEmpty());

        // Taken before firing, because the launcher's loaded ball is a different one once this
        // ball has gone.
        var shot = game.LoadedBall!;
        game.Stepped += () =>
        {
            // Frees the queue on the first step that finds the ball launched. The timer check
            // keeps later steps from ending another effect once the timer has changed.
            if (shot.launched && GameBattleMgr.G_DelayDoBatEffectTime == float.MaxValue)
            {
                GameBattleMgr.Instance.EndOneBatEffectInfoNode();
            }
        };
        game.ShootAt(row: 2, col: 9);
        game.WaitUntilSettled();
        game.Wait(2f);

        Assert.Null(Referee.FindDisagreement());
        // The power must sit on the ball now in the launcher, not on the one that was in the air.
        Assert.Equal(Powerups.FIRE, game.LoadedBall!.PowerUp);
    });
}
