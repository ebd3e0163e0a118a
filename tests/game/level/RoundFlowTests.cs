/*
 * Plays rounds in a simulated game and checks what follows a shot, a score or a new move limit.
 * Scenario.Run gives each story its game, StartUnderCeiling or StartLevel lays out a board from
 * text, and the story then shoots or sets the static game fields directly. Effects take time to
 * play, so the stories wait for a state before they assert on it. Rows written for
 * StartUnderCeiling are read back from row 1 on, and columns count from 0.
 */
using Tumblewick.Views;

namespace Tumblewick.Tests;

public class RoundFlowTests
{
    private const string RedPair = "3 3 3 3 1 1";

    [Fact]
    public void Stars_earned_together_fly_together_and_a_streak_award_waits_its_turn() => Scenario.Run(game =>
    {
        game.StartUnderCeiling(RedPair);
        var (battle, queue) = (GameBattleMgr.Instance, GameBattleMgr.G_BatEffectQueue);

        MainBatScript.Score = LevelData.star1;
        MainBatScript.Score = LevelData.star2;
        MainBatScript.inst.ComboCount = LevelData.streakBonusConfig[0].StreakNum;
        game.WaitUntil(() => queue.Count == 3);
        // Both stars must leave in one go: the queue drops from 3 to 1, whereas stars that flew
        // singly would leave 2 entries here and fail Assert.Single.
        game.WaitUntil(() => queue.Count < 3, seconds: 1.1f);
        Assert.Equal(BatEffectType.StreakBonus_Gold, Assert.Single(queue).type);

        game.WaitUntil(battle.IsBatEffInfoQueueEmpty, seconds: 2.1f);
        Assert.False(GameBattleMgr.isNeedMoveBall);
        game.WaitUntil(() => GameBattleMgr.isNeedMoveBall && battle.IsCanPlayWinLogo());
    });

    [Fact]
    public void A_sprite_strikes_its_appointed_ball_before_the_round_ends() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("3 3 3 3 1/100 1 3 3 3 4", keys: "SPRITEBALL_APPOINT_BALL 1,4/1,9");

        game.ShootAt(row: 2, col: 5);
        game.WaitUntil(() => GameBattleMgr.G_RoundState == GameRndState.RndEnd);

        // The matching 1s are gone from columns 4 and 5. Column 9 held a lone 4 away from the
        // shot, so its gap is what shows the strike.
        Assert.Equal("GGGG..GGG.", game.Row(1));
    });

    [Fact]
    public void Aircraft_that_lose_their_hold_each_take_a_free_cell_of_their_own() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1\n0 0 0 0 2/102 0 4/102");
        // Held as objects before the shot, so that the final comparison proves that these same two
        // balls moved from row 2 to row 1 and that no other ball is left there.
        Ball[] aircraft = [game.BallAt(2, 4)!, game.BallAt(2, 6)!];

        game.ShootUp();

        Assert.Equal(aircraft.ToHashSet(), game.Balls.Where(ball => ball.square!.row == 1).ToHashSet());
    });

    [Fact]
    public void A_hair_ball_moves_on_between_shots() => Scenario.Run(game =>
    {
        game.StartUnderCeiling(RedPair + " 3 3 3 4/109");
        var first = Assert.Single(game.Balls, ball => ball.IsHaveHairBall());

        game.ShootUp();

        Assert.NotSame(first, Assert.Single(game.Balls, ball => ball.IsHaveHairBall()));
    });

    [Fact]
    public void The_moves_alert_starts_grows_urgent_and_ends_with_more_moves() => Scenario.Run(game =>
    {
        Prefs.SetInt("LessMoveGuide", 1);
        game.StartUnderCeiling(RedPair);
        var alert = GameDriver.Locate("Moves")!.Require<Animator>();
        (bool IsOn, bool IsUrgent) AlertAt(int movesOverThreshold)
        {
            // One move over the threshold is quiet, the threshold itself starts the alert and one
            // below makes it urgent. The calls run in the listed order on one game, so each result
            // also depends on the state left by the call before.
            LevelData.LimitAmount = BattlePanel.Instance.GetMinMovesAlert() + movesOverThreshold;
            game.Wait(3f);
            return (alert.IsPlaying(), alert.IsPlaying() && alert.IsIn("moves_alert_simple"));
        }

        Assert.Equal(
            [(false, false), (true, false), (false, false), (true, false), (true, true), (false, false)],
            [AlertAt(1), AlertAt(0), AlertAt(5), AlertAt(0), AlertAt(-1), AlertAt(5)]);
    });

    [Fact]
    public void A_seed_decides_the_random_cells_and_the_launcher_colours_after_the_preset_ones()
    {
        static string Play(int seed) => new Scenario { Seed = seed }.Play(game =>
        {
            game.StartLevel("7 7 7 7 7 7 7 7 7 7 7\n7 7 7 7 7 7 7 7 7 7", launcher: "3,4", keys: "LVDIFF 5");
            // Read now, because the two shots below change the board.
            var board = game.Row(0) + game.Row(1);
            game.ShootUp();
            game.ShootUp();
            // Launcher "3,4" must come out as green and blue for both seeds; only the later
            // colours and the board may differ.
            Assert.Equal([ItemColor.GREEN, ItemColor.BLUE], GameBattleMgr.Instance.G_GenNewBallSeq[..2]);
            return board + string.Concat(GameBattleMgr.Instance.G_GenNewBallSeq);
        });

        var first = Play(seed: 1);

        Assert.Equal(first, Play(seed: 1));
        Assert.NotEqual(first, Play(seed: 2));
    }
}
