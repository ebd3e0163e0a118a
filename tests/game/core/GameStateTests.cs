/*
 * Plays short stories through the running game and checks how its state moves between playing,
 * winning, running out of moves, pausing and the menus. A story is a lambda handed to
 * `Scenario.Run`; it seeds progress, starts a level or opens the map, acts through shots and
 * clicks, and lets game time pass before it asserts. Results are read from static data such as
 * `Prefs`, `LevelData` and `MainBatScript`, so a seed has to be written before the level that is
 * to see it starts. The sound test instead plays twice on one `Scenario`, to carry a save across a
 * restart.
 */
namespace Tumblewick.Tests;

public class GameStateTests
{
    /// <summary>
    /// Columns count from 0, so the 1s lie in columns 4, 5 and 6; a launcher ball of 1 shot at row
    /// 0, column 5 wins the level.
    /// </summary>
    private const string OneShotBoard = "0 0 0 0 1 1 1";

    [Fact]
    public void A_win_spends_the_moves_left_and_keeps_the_better_result() => Scenario.Run(game =>
    {
        game.GiveProgress(level: 50);
        // Seeds a stored result of two stars for the play to fall short of. This key pads the
        // level to five digits, while the score key below uses the plain number 50.
        Prefs.SetInt("Level.00050.StarsCount", 2);
        // The first star mark is 1 point and the second 90000, so this small board ends with
        // exactly one star, fewer than the two already stored.
        game.StartLevel(OneShotBoard, launcher: "1", moves: 6, keys: "STARS 1/90000/99000");

        game.ShootAt(row: 0, col: 5);
        game.WaitForMenu("MenuWin", seconds: 30f);

        Assert.Equal((0, 1), (LevelData.limitAmount, MainBatScript.inst.stars));
        // The one star just earned does not overwrite the stored two, yet the win still unlocks
        // level 50 + 1 = 51.
        Assert.Equal((2, 51), (Prefs.GetInt("Level.00050.StarsCount"), Prefs.GetInt("MaxUnLockLevel")));
        Assert.InRange(Prefs.GetInt("Score50"), 1, MainBatScript.Score);
    });

    /// <summary>
    /// One case for each of four target modes. In all the boards a 1 lies in column 4, beside the
    /// aimed column 5, so the same shot reaches the target in each.
    /// </summary>
    [Theory]
    [InlineData("MODE 0", "17 0 0 0 1 1 1")]
    [InlineData("MODE 1", "0\n0\n0\n0\n0\n0\n0 0 0 0 0 53\n0 0 0 0 1 1")]
    [InlineData("MODE 2", "2 3 0 0 1 11 1 0 0 4 4")]
    [InlineData("MODE 3", "0 0 0 37 1 1 1")]
    public void Skipping_the_bonus_balls_pays_every_move_and_ends_in_the_dialog(string target, string board) => Scenario.Run(game =>
    {
        game.StartLevel(board, launcher: "1", moves: 40, keys: target);
        game.ShootAt(row: 0, col: 5);
        // Skipping is tried once the bonus stage has begun; score and moves are noted at that
        // moment, because the skip sets the moves to 0.
        game.WaitUntil(() => GameEvent.Instance.IsStartShotRest, seconds: 30f);
        var (score, moves) = (MainBatScript.Score, LevelData.limitAmount);

        BattlePanel.Instance.SkipWinLogic();

        Assert.Equal(0, LevelData.limitAmount);
        // Checked with no frame in between, so the skip must pay at once. With 39 moves left, the
        // score has to grow by at least 39 times `winRestInitScore`; more is allowed.
        Assert.True(MainBatScript.Score >= score + (moves * LevelData.winRestInitScore));
        game.WaitForMenu("MenuWin");
    });

    [Fact]
    public void A_win_left_half_way_stores_nothing_over_the_next_try() => Scenario.Run(game =>
    {
        // Written before the level is reached, so that the level opened through the menus is the
        // board won by one shot.
        game.WriteAsset($"Levels/{MenuStories.StoryLevel}.txt", InlineLevel.Text(OneShotBoard, launcher: "1", moves: 20));
        game.Reach(MenuStories.StoryLevel, Menus.Play);
        game.Click("MenuPlay/Play");
        game.WaitUntilSettled();
        game.ShootAt(row: 0, col: 5);

        // The winning shot ends behind the dialog, so the win begins as the level is being left.
        game.Click("BattlePanel/Pause");
        game.Click("MenuSettings/Exit");
        // Repeats the click for as long as the pause menu is open, so the story goes on only when
        // it has closed.
        while (game.IsOpen(Menus.Pause))
        {
            game.Click("MenuPause/Quit");
        }

        game.WaitForMenu(Menus.Play);
        game.Click("MenuPlay/Play");
        game.WaitUntilSettled();
        // Gives a win left over from the first try 20 seconds to break into the second. If it did,
        // the state would no longer be `Playing` or the highest level would have risen.
        game.Wait(20f);

        Assert.Equal((GameState.Playing, MenuStories.StoryLevel), (game.State, LevelsMap.HighestLevel));
    });

    [Fact]
    public void A_win_behind_the_offer_of_more_moves_goes_ahead_once_they_are_bought() => Scenario.Run(game =>
    {
        game.EnterLevel();
        game.RunOutOfMoves();
        game.Balls.ForEach(ball => ball.DestroyBallSure());
        // The win is asked for while the offer is up, with the board already empty. It has to be
        // remembered, since nothing asks for it again after the purchase.
        GameEvent.Instance.GameStatus = GameState.WinProccess;
        game.Wait(2f);

        game.Click("MenuAddMoves/Buy");

        game.WaitForMenu("MenuWin");
    });

    [Fact]
    public void A_laser_passes_over_a_marked_ball_that_has_gone_since_the_shot() => Scenario.Run(game =>
    {
        // The ceiling takes board row 0, so the text starts at row 1: the 2 ending the second line
        // is the ball at row 2, column 5.
        game.StartUnderCeiling("0 0 0 0 2 4\n0 0 0 0 0 2");
        game.LoadedBall!.SetPower(Powerups.LARSER);
        game.ShootAt(row: 2, col: 5);

        // Makes sure the shot did mark the ball. Otherwise destroying it on the next line would
        // prove nothing about the beam.
        Assert.Contains(game.BallAt(2, 5), GameBattleMgr.Instance.G_laserSelectedBall);
        game.BallAt(2, 5)!.DestroyBallSure();
        game.WaitUntilSettled();

        Assert.True(game.CanShoot);
        // An empty ceiling cell at column 5 shows that the beam went on past the gap.
        Assert.Null(game.BallAt(0, 5));
    });

    /// <remarks>
    /// The laser ball bursting in the launcher looks for loose balls, so the island that nothing holds falls before the
    /// beam reaches it: the beam goes on to the balls that are still in their cells.
    /// </remarks>
    [Fact]
    public void A_laser_passes_over_a_marked_ball_that_falls_before_the_beam_reaches_it() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0\n0\n0 0 0 0 2 2\n 0 0 0 0 2");
        game.LoadedBall!.SetPower(Powerups.LARSER);
        // Kept as a reference from before the shot, because the cell will be empty once the island
        // has fallen.
        var island = game.BallAt(3, 5)!;
        game.ShootAt(row: 4, col: 5);

        Assert.Contains(island, GameBattleMgr.Instance.G_laserSelectedBall);
        game.WaitUntilSettled();

        Assert.True(game.CanShoot);
        Assert.Null(game.BallAt(0, 5));
        Assert.All(new[] { (3, 4), (3, 5), (4, 4) }, cell => Assert.Null(game.BallAt(cell.Item1, cell.Item2)));
    });

    [Fact]
    public void Running_out_of_moves_shuts_out_a_win_and_leads_to_the_offer() => Scenario.Run(game =>
    {
        // The only move sends a 1 towards the 2s in columns 4 and 5, so it is spent without a
        // match.
        game.StartLevel("1 1 0 0 2 2 0 0 0 4 4", launcher: "1", moves: 1);
        game.ShootAt(row: 0, col: 5);
        game.WaitUntil(() => game.State == GameState.OutOfMoves);

        // The assignment is refused: once the state is `OutOfMoves`, asking for a win leaves it
        // unchanged.
        GameEvent.Instance.GameStatus = GameState.WinProccess;

        Assert.Equal(GameState.OutOfMoves, game.State);
        game.WaitForMenu("MenuAddMoves");
    });

    /// <summary>
    /// The strings after the expected state are the clicks made during the wait; the first case has
    /// none, so its array is empty and play resumes.
    /// </summary>
    [Theory]
    [InlineData(GameState.Playing)]
    [InlineData(GameState.Pause, "BattlePanel/Pause")]
    [InlineData(GameState.Map, "BattlePanel/Pause", "MenuSettings/Exit", "MenuPause/Quit")]
    public void Play_resumes_a_second_after_the_pause_dialog_unless_it_was_paused_again_or_left(GameState after, params string[] meanwhile) =>
        Scenario.Run(game =>
        {
            game.StartLevel(OneShotBoard);
            game.Click("BattlePanel/Pause");
            game.Click("MenuSettings/Resume");
            game.WaitUntil(() => game.State == GameState.WaitAfterClose);

            game.Wait(0.3f);
            Array.ForEach(meanwhile, game.Click);
            // Together with the 0.3 seconds before the clicks this makes 1.3 seconds, past the one
            // second after which play would resume.
            game.Wait(1f);

            Assert.Equal(after, game.State);
        });

    [Fact]
    public void A_menu_asked_for_twice_is_made_once_and_then_only_shown_and_hidden() => Scenario.Run(game =>
    {
        game.GiveProgress(level: 3);
        game.OpenMap();
        var gui = GameGuiMgr.Instance;

        // Two requests in a row, before the view of the first has been made, must still lead to a
        // single menu.
        gui.ShowMenu("MenuMapSettings");
        gui.ShowMenu("MenuMapSettings");
        var menu = game.WaitForMenu("MenuMapSettings");
        gui.HideMenuUiWithPath("MenuMapSettings");
        Assert.False(gui.CheckMenuUiIsActive("MenuMapSettings"));

        gui.ShowMenu("MenuMapSettings");
        // `Single` fails on no match as well as on two, and `Same` compares references, so the
        // menu first made has to be the one shown again. Nothing is waited for: a menu that exists
        // shows at once.
        Assert.Same(menu, Assert.Single(menu.Parent!.Children, child => child.Name == menu.Name && child.Active));
    });

    [Fact]
    public void A_menu_asked_for_in_the_frame_the_map_is_left_opens_neither_over_the_level_nor_later() => Scenario.Run(game =>
    {
        game.GiveProgress(level: 3);
        game.OpenMap();
        var gui = GameGuiMgr.Instance;

        // Asked for in the frame at whose end the level replaces the map, so its view comes after the map has gone.
        Engine.Post(() => gui.ShowMenu(Menus.MapSettings));
        game.StartLevel(OneShotBoard);

        Assert.Equal((false, false, GameState.Playing), (gui.CheckMenuUiIsActive(Menus.MapSettings), gui.IsMenuOnItsWay(Menus.MapSettings), game.State));
        // The dropped request must not block later ones, so the same menu is asked for again and
        // has to open.
        gui.ShowMenu(Menus.MapSettings);
        game.WaitForMenu(Menus.MapSettings);
    });

    [Fact]
    public void The_map_and_a_level_each_play_their_own_music_from_the_same_player() => Scenario.Run(game =>
    {
        game.GiveProgress(level: 50);
        game.OpenMap();
        // Taken once on the map and read again in the level, so the second check fails unless the
        // same player has changed its clip.
        var (music, source) = (MusicBehaviourMgr.Instance, MusicBehaviourMgr.Instance._musicAudioSource);
        Assert.Equal((music._mapMusic, true), (source.Clip, source.IsPlaying && source.Volume > 0f));

        game.StartLevel(OneShotBoard);

        Assert.Equal((music._battleMusic, true), (source.Clip, source.IsPlaying && source.Volume > 0f));
    });

    [Fact]
    public void Sound_and_music_stay_off_across_scenes_and_restarts()
    {
        using var save = new TempFolder();
        // Both plays use this folder, so the second starts from what the first saved.
        var scenario = new Scenario { DataFolder = save.Path };
        scenario.Play(game =>
        {
            game.GiveProgress(level: 50);
            game.OpenMap();
            SoundBehaviourMgr.Instance.SoundOffSet(true);
            MusicBehaviourMgr.Instance.MusicOffSet(true);
            game.StartLevel(OneShotBoard);
            AssertSilent();
        });

        scenario.Play(game =>
        {
            // Nothing is switched off in this play; the silence can only come from the save.
            game.Step(5);
            AssertSilent();
        });
    }

    /// <summary>
    /// Compares volumes and not whether a clip is playing, so music running at volume 0 counts as
    /// silent.
    /// </summary>
    private static void AssertSilent() =>
        Assert.Equal((0f, 0f), (SoundBehaviourMgr.Instance.audioSource.Volume, MusicBehaviourMgr.Instance._musicAudioSource.Volume));
}
