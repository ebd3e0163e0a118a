namespace Tumblewick.Tests;

public class LauncherColorTests
{
    [Fact]
    public void Without_luck_every_third_ball_still_matches() => Isolated.Run(() =>
    {
        var dealt = Deal(matchChance: 0f, new(ItemColor.BLUE, 0), new(ItemColor.GREEN, 0), new(ItemColor.RED, 4));

        Assert.All(dealt.Index(), ball => Assert.Equal(ball.Index % 3 == 2, ball.Item == ItemColor.RED));
    });

    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 9)]
    [InlineData(0, 0)]
    public void No_colour_comes_three_times_running(int blueChances, int redChances) => Isolated.Run(() =>
    {
        var dealt = Deal(matchChance: 0.6f, new(ItemColor.BLUE, blueChances), new(ItemColor.RED, redChances));

        Assert.DoesNotContain(dealt.Zip(dealt.Skip(1), dealt.Skip(2)), run => run.First == run.Second && run.Second == run.Third);
    });

    /// <summary>
    /// Purchases step the count of dealt balls back, and the launcher steps it back again when it takes the third slot's
    /// spare away, so the count can fall below zero. No preset colour stands there, and a matching colour is dealt.
    /// </summary>
    [Fact]
    public void A_ball_is_dealt_when_purchases_and_a_spare_taken_away_have_stepped_the_count_below_zero() => Scenario.Run(game =>
    {
        game.StartLevel(ItemStories.Block(), "3,3,2,3,3");
        var battle = GameBattleMgr.Instance;
        battle.curGameGetShotBallIdx = -1;

        game.ShootBlock();
        Assert.Equal(0, battle.curGameGetShotBallIdx);

        // From zero on, the preset colours are dealt again from the first.
        game.ShootBlock();
        Assert.Equal((1, ItemColor.GREEN), (battle.curGameGetShotBallIdx, MainBatScript.inst.SecondSlot.Busy!.itemKind.color));
    });

    private static List<ItemColor> Deal(float matchChance, params List<ValidBallColInfo> chances)
    {
        Rng.Seed(3);
        var battle = GameBattleMgr.Instance;
        while (battle.G_GenNewBallSeq.Count < 300)
        {
            battle.G_GenNewBallSeq.Add(battle.DealColor(chances, matchChance));
        }

        return battle.G_GenNewBallSeq;
    }
}
