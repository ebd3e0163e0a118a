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
}
