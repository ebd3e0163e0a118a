using Tumblewick.Views;

namespace Tumblewick.Tests;

public sealed class HudTests
{
    private const string TwoShots = "2 2 0 0 1 1";

    private static BattlePanel Panel => BattlePanel.Instance;

    [Theory]
    [InlineData(14)] // Stars fly in.
    [InlineData(GameDriver.PlainLevel)] // Stars just appear.
    public void Stars_are_marked_as_the_score_reaches_them_and_unmarked_by_an_undo(int level) => Scenario.Run(game =>
    {
        game.StartLevel(TwoShots, launcher: "1,2", keys: "STARS 1/2/9000", number: level);
        int Marked() => Panel.StarsObject.Count(mark => mark.Active);

        game.ShootAt(row: 1, col: 4);
        game.WaitUntil(() => !Panel.IsStarParentObjBack());
        game.WaitUntil(() => Panel.IsStarParentObjBack() && Panel.IsStarAniFinish());
        Assert.Equal((2, 2), (MainBatScript.inst.stars, Marked()));

        game.Undo();
        Assert.Equal((0, 0), (MainBatScript.inst.stars, Marked()));
    });

    [Fact]
    public void A_level_started_again_while_a_star_flies_starts_with_none_and_earns_its_own() => Scenario.Run(game =>
    {
        const int FlyingStars = 14;
        game.StartLevel(TwoShots, launcher: "1,2", keys: "STARS 1/2/9000", number: FlyingStars);
        game.ShootAt(row: 1, col: 4);
        game.WaitUntil(() => !Panel.IsStarAniFinish());

        game.LoadLevel(FlyingStars);
        game.Step();
        Assert.True(Panel.IsStarAniFinish());
        game.WaitUntilSettled();
        game.ShootAt(row: 1, col: 4);
        game.WaitUntil(() => !Panel.IsStarAniFinish());
        game.WaitUntil(() => Panel.IsStarParentObjBack() && Panel.IsStarAniFinish());
        Assert.Equal(2, Panel.StarsObject.Count(mark => mark.Active));
    });

    [Fact]
    public void The_gold_counter_goes_down_to_zero_with_the_last_coin() => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100);
        game.StartLevel(TwoShots, launcher: "1,2");
        game.Click("BattlePanel/RedLamp");
        game.Rest();

        game.Undo();
        Assert.Equal("0", Panel._tempGemText.Text);
    });

    [Fact]
    public void A_tap_skips_the_shooting_of_the_spare_moves() => Scenario.Run(game =>
    {
        game.StartLevel("0 0 0 0 1 1", launcher: "1", moves: 60);
        game.ShootAt(row: 1, col: 4);
        game.WaitUntil(() => Panel._tapSkipObj.Active);

        game.Click("BattlePanel/TapSkip");
        game.Step(2);
        Assert.Equal(0, LevelData.LimitAmount);
        game.WaitForMenu("MenuWin", seconds: 8f);
    });

    /// <summary>
    /// A star taken back by an undo and earned again before its first effect has started is queued twice, and its second
    /// node starts while the first effect still flies. That node must end too, or the win would wait for the queue for ever.
    /// </summary>
    [Fact]
    public void A_star_queued_twice_lets_the_queue_go_on() => Scenario.Run(game =>
    {
        const int FlyingStars = 14;
        game.StartLevel(TwoShots, launcher: "1,2", keys: "STARS 1/2/9000", number: FlyingStars);
        game.Rest();
        Panel.PlayGetStarAni(2, isReCall: false, isSimple: false);
        Panel.PlayGetStarAni(1, isReCall: false, isSimple: false);
        Panel.PlayGetStarAni(1, isReCall: false, isSimple: false);

        game.WaitUntil(GameBattleMgr.Instance.IsCanPlayWinLogo, seconds: 10f, what: "the star queue to end");
    });

    /// <summary>The board asks for a shake at every ball that bursts; those asked for during a shake come as one more.</summary>
    [Theory]
    [InlineData(1f, 2)]
    [InlineData(0f, 0)]
    public void Bursts_during_a_shake_add_up_to_one_more(float interval, int shakes) => Scenario.Run(game =>
    {
        game.StartLevel(TwoShots, launcher: "1,2");
        game.Rest();
        GameEffectVarMgr.Instance.shakeInterver = interval;
        var background = CreatorBatBall.Instance.gameImgBg;
        var (started, wasOn) = (0, false);
        game.Stepped += () =>
        {
            started += !wasOn && Tween.IsOn(background) ? 1 : 0;
            wasOn = Tween.IsOn(background);
        };

        for (var ball = 0; ball < 10; ball++)
        {
            Panel.AddShakeLv(1);
        }

        game.Wait(1.5f);
        Assert.Equal(shakes, started);
    });

    /// <summary>The panel stays for the next scene, and a shake that ends as the level goes must leave the map's camera alone.</summary>
    [Fact]
    public void A_shake_that_ends_as_the_level_is_left_leaves_the_map_where_it_looks() => Scenario.Run(game =>
    {
        Assert.Equal(LeaveTheLevel(game, asAShakeEnds: false), LeaveTheLevel(game, asAShakeEnds: true));
    });

    private static Vector3 LeaveTheLevel(GameDriver game, bool asAShakeEnds)
    {
        game.StartLevel(TwoShots, launcher: "1,2");
        game.Rest();
        if (asAShakeEnds)
        {
            GameEffectVarMgr.Instance.shakeTime_bg = 0.001f;
            Panel.AddShakeLv(1);
        }

        Scenes.Load("map");
        game.Wait(1f);
        return Camera.Main.Node.Position;
    }
}
