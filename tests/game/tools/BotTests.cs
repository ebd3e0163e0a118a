using static Tumblewick.Tests.MenuStories;

namespace Tumblewick.Tests;

public class BotTests
{
    private const int Level = GameDriver.PlainLevel;

    [Fact]
    public void A_play_repeats_itself_from_its_seed()
    {
        var plays = Array.ConvertAll([7, 7, 8], seed => new Scenario { Seed = seed }.Play(game =>
        {
            game.LoadLevel(Level);
            return $"{new Bot(game).PlayLevel()} in frame {Time.Frame}";
        }));

        Assert.Equal(plays[0], plays[1]);
        Assert.NotEqual(plays[0], plays[2]);
    }

    [Fact]
    public void A_level_that_takes_no_shot_is_reported_as_stuck() => Scenario.Run(game =>
    {
        game.StartLevel(Level);
        DrawLine.Instance.SetLockTouch(true, GameTouchLockLevel.RootMax);
        var start = Time.RealNow;

        Assert.Throws<StuckException>(new Bot(game).PlayLevel);
        Assert.InRange(Time.RealNow - start, 30f, 31f);
    });

    [Fact]
    public void Having_lost_its_last_gold_the_bot_waits_for_a_harvest_and_tries_again() => Scenario.Run(game =>
    {
        game.WriteAsset($"Levels/{Level}.txt", InlineLevel.Text("1 2 3 4 1 2 3 4 1 2 3", moves: 1));
        game.GiveProgress(Level, gold: 100);
        Prefs.SetInt("HarvestTime", 3000);
        Prefs.SetInt("NoMoreMoves", 1);
        var bot = new Bot(game);

        bot.PlayUntil(() => game.IsInLevel);
        Assert.False(bot.PlayLevel().IsWon);
        bot.PlayUntil(() => !game.IsInLevel);
        bot.PlayUntil(() => game.CanShoot);

        Assert.Equal((1, Level), (bot.HoursWaited, MainBatScript.inst.currentLevel));
    });

    [Fact]
    public void The_bot_goes_back_into_the_first_level_from_the_foot_of_the_map() => Scenario.Run(game =>
    {
        // A player who left the first level before winning it comes back to a map that offers nothing by itself.
        Prefs.SetInt("Lauched", 1);
        Prefs.SetInt("FirstGame", 1);
        new Bot(game).PlayUntil(() => game.IsInLevel);

        Assert.Equal(1, MainBatScript.inst.currentLevel);
    });

    [Fact]
    public void The_bot_brings_a_signpost_out_from_under_the_top_bar_before_pressing_it() => Scenario.Run(game =>
    {
        // A player who has gone back a chapter, with the way forward at the top of the screen.
        game.GiveProgress(23);
        game.OpenMap();
        var (map, camera) = (LevelsMap._instance, Scenes.Find<MapCamera>()!);
        game.WaitUntil(() => game.IsOpen(Menus.Play), seconds: 15f);
        game.Click("MenuPlay/Upper/Panel/Close");
        game.WaitUntil(() => !game.IsOpen(Menus.Play));
        camera.StartChangBigMap(false);
        game.WaitUntil(() => map.LoadMapIdx == 0 && map._nextMapMagicObjUp.ActiveInHierarchy);
        game.Wait(3f);
        var signpost = map._nextMapMagicObjUp;
        camera.SetPosition(new Vector2(camera.Node.Position.X, signpost.Position.Y - (0.88f * camera.Camera.OrthographicSize)));
        game.Step();
        Assert.NotEmpty(Ui.HitTest(GameDriver.ScreenPointOf(signpost)));

        new Bot(game).PlayUntil(() => game.IsInLevel);

        Assert.Equal(23, MainBatScript.inst.currentLevel);
    });

    [Fact]
    public void The_bot_gives_up_a_level_whose_offer_of_moves_was_left_showing_the_board() => Scenario.Run(game =>
    {
        // Without a booster or the gold for the moves, the only way on is the close button, which the board's view hides.
        game.EnterLevel(gold: Price);
        game.RunOutOfMoves();
        game.Click("MenuAddMoves/Look");
        Assert.Null(GameDriver.Locate("MenuAddMoves/Close"));

        new Bot(game).PlayUntil(() => game.IsOpen(Menus.Play));
    });

    [Fact]
    public void The_bot_picks_among_the_boxes_that_are_still_closed() => Scenario.Run(game =>
    {
        game.Reach(18, Menus.BoxAward);
        game.Click("MenuBoxAward/Claim");
        game.Wait(3f);

        // The box that the bot would otherwise go for next, once this pick has been made.
        game.Click($"Boxes/Box{(LevelsMap._instance.GetBoxAwartTimes - 1) % 15}");
        game.Wait(1f);
        new Bot(game).PlayUntil(() => game.IsOpen(Menus.Play));

        Assert.Equal(0, LevelsMap._instance.GetBoxAwartTimes);
    });
}
