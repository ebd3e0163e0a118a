/*
 * Plays levels up to their decision and checks that it comes once, is the right one and is not
 * undone by balls still bursting or falling. Several tests collect the states sent through
 * GameEvent.OnStatus and compare them from the deciding one on. Others hold the game in an
 * in-between state, by pausing it or by adding to destroyingBalls, to see what happens there.
 */
namespace Tumblewick.Tests;

public sealed class OutcomeTests
{
    [Theory]
    [InlineData("1", Powerups.NONE)]
    [InlineData("1", Powerups.GROW)]
    [InlineData("8", Powerups.NONE)]
    public void The_last_move_wins_however_long_its_effect_takes(string kind, Powerups power) => Scenario.Run(game =>
    {
        // Seven balls hang one below another in column 5, and the only move has to clear them all,
        // so the win depends on waiting for the whole effect.
        game.StartLevel(string.Join('\n', Enumerable.Repeat($"0 0 0 0 0 {kind}", 7)), launcher: "1", moves: 1);
        if (power != Powerups.NONE)
        {
            game.LoadedBall!.SetPower(power);
        }

        game.ShootAt(row: 6, col: 5);

        game.WaitForMenu("MenuWin");
    });

    [Fact]
    public void A_level_is_lost_once_and_stays_lost_behind_the_retry_dialog() => Scenario.Run(game =>
    {
        game.StartLevel(Boards.Ceiling + "2 4 0 0 1 1 0 0 4 2", launcher: "1", moves: 1);
        List<GameState> states = [];
        GameEvent.OnStatus += states.Add;

        game.ShootUp();
        game.Click("MenuAddMoves/Close");
        game.WaitForMenu("MenuPlay");
        // Time enough for a second loss to show itself; the exact list below would then no longer
        // match.
        game.Wait(30f);

        Assert.Equal([GameState.OutOfMoves, GameState.PreFailed, GameState.GameOver], states.SkipWhile(state => state != GameState.OutOfMoves));
    });

    /// <summary>Balls of the deciding shot can take longer to settle than the decision takes to come.</summary>
    [Theory]
    [InlineData(1, GameState.OutOfMoves)]
    [InlineData(3, GameState.WinProccess)]
    public void A_level_decided_while_its_balls_settle_is_not_handed_back_to_play(int moves, GameState decision) => Scenario.Run(game =>
    {
        var wins = decision == GameState.WinProccess;
        game.StartLevel(wins ? string.Join('\n', Enumerable.Repeat("0 0 0 0 0 1", 7)) : Boards.Ceiling + "2 4 0 0 1 1 0 0 4 2", launcher: "1", moves: moves);
        List<GameState> states = [];
        GameEvent.OnStatus += states.Add;

        // A ball that stays put while the shot's balls settle, as if its own end were slow to come.
        var lingering = wins ? MainBatScript.inst.SecondSlot.Busy! : game.Balls[0];
        game.ShootAt(row: wins ? 6 : 2, col: 5);
        MainBatScript.inst.destroyingBalls.Add(lingering);
        // The ball is let go only after the decision has come, so the settling ends late and could
        // hand the level back to play.
        game.WaitUntil(() => wins ? GameEvent.Instance.IsStartShotRest : GameGuiMgr.Instance.CheckMenuUiIsActive(Menus.AddMoves), seconds: 20f);
        MainBatScript.inst.destroyingBalls.Remove(lingering);
        game.Wait(10f);

        Assert.Equal(wins ? [GameState.WinProccess, GameState.WinMenu] : [GameState.OutOfMoves, GameState.PreFailed], states.SkipWhile(state => state != decision));
    });

    [Fact]
    public void A_pause_made_while_balls_burst_and_fall_holds_until_it_is_ended() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("""
             1 1 1 1 1 1 1 1 1 1
            2 4 2 0 0 0 0 0 2 4 2
            """);
        game.ShootAt(row: 2, col: 5);
        // Waits until balls are really bursting, so that the pause lands in the middle of it.
        game.WaitUntil(() => MainBatScript.inst.destroyingBalls.Count > 0);

        game.Click("BattlePanel/Pause");
        game.Wait(5f);
        Assert.Equal(GameState.Pause, game.State);

        game.Click("MenuSettings/Resume");
        game.WaitUntilSettled();
        Assert.Equal(10, game.Balls.Count);
    });

    [Fact]
    public void A_long_streak_is_praised_once_with_each_word_in_rising_order() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2 4 2 4 2 4 2 4 2 4");
        game.WaitUntil(() => GameBattleMgr.G_IsCanShowWordEffect);
        var panel = BattlePanel.Instance;
        Node[] words = [panel._wordEffLevel1, panel._wordEffLevel2, panel._wordEffLevel3];
        List<(int Streak, int Word)> praised = [];

        // 6, 11 and 16 each bring the next word. 5 and 10 come one short of a new one, and 12
        // follows 16, when its word has already been said.
        foreach (var streak in new[] { 5, 6, 10, 11, 16, 12 })
        {
            // Cleared for each streak, so that a word shown earlier does not by itself keep the
            // next one back.
            GameBattleMgr.G_IsShowWordEffect = false;
            GameBattleMgr.G_lastComboCount = streak;
            if (game.TryWaitUntil(panel.IsHaveWordEffImg, seconds: 1f))
            {
                // Words are numbered from 1; were none of them visible, FindIndex would return -1
                // and the entry would read 0.
                praised.Add((streak, Array.FindIndex(words, word => word.ActiveInHierarchy) + 1));
                game.WaitUntil(() => !panel.IsHaveWordEffImg());
            }
        }

        Assert.Equal([(6, 1), (11, 2), (16, 3)], praised);
    });
}
