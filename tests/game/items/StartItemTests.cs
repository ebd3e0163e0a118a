/*
 * Checks the items that are put on the board as a level begins, whether chosen in the play dialog
 * or earned by a winning streak. Each test writes the level it needs under the number of the plain
 * level, enters through the map's play dialog and lets the board settle before it counts balls,
 * powers and stock. Streak tests share one helper, which also writes the reward table and the
 * streak itself; all of this has to be in place before the map is reached.
 */
using static Tumblewick.Tests.ItemStories;

namespace Tumblewick.Tests;

public class StartItemTests
{
    private const int RoundLevel = 54;
    private const int GhostLevel = 52;
    private const int LadderLevel = 56;
    /// <summary>
    /// The kind of ball laid at row 6, column 5 as the hub of the round boards below.
    /// </summary>
    private const int Hub = 53;

    [Fact]
    public void Items_chosen_in_the_play_dialog_are_spent_and_land_one_to_a_row() => Scenario.Run(game =>
    {
        Prefs.SetInt(nameof(BoostType.RandomAdd3Sprite), 2);
        Prefs.SetInt(nameof(BoostType.RandomAdd6Mirror), 1);
        Prefs.SetInt(nameof(BoostType.RandomAdd3HelpItem), 1);
        game.WriteAsset($"Levels/{GameDriver.PlainLevel}.txt", InlineLevel.Text(Block(rows: 20)));
        game.Reach(GameDriver.PlainLevel, Menus.Play);
        // StartItem4 is clicked twice, chosen and then dropped again, so its stock must still be 1
        // at the end.
        foreach (var button in new[] { "StartItem2", "StartItem3", "StartItem4", "StartItem4", "Play" })
        {
            game.Click($"MenuPlay/{button}");
        }

        game.WaitUntilSettled();

        var mirrorRows = game.Balls.Where(ball => ball.powerUp == Powerups.MIRROR).Select(ball => ball.square!.row).ToList();
        // Six different rows, all from row 4 on, mean that no row got two mirrors and the top four
        // got none.
        Assert.Equal((6, 6), (mirrorRows.Count, mirrorRows.Distinct().Count(row => row >= 4)));
        Assert.Equal(3, game.Balls.Count(ball => ball.IsFlySpriteBall));
        Assert.Equal((1, 0, 1), (Owned(BoostType.RandomAdd3Sprite), Owned(BoostType.RandomAdd6Mirror), Owned(BoostType.RandomAdd3HelpItem)));
        // Twenty rows of 11 and 10 cells in turn hold 210 balls. The items replace balls without
        // adding, removing or scoring any.
        Assert.Equal((210, 0), (game.Balls.Count, MainBatScript.Score));
    });

    [Fact]
    public void The_parade_shows_one_icon_for_each_item_taken_into_the_level_in_the_order_they_come_into_play() => Scenario.Run(game =>
    {
        Prefs.SetInt(nameof(BoostType.RandomAdd3Sprite), 1);
        Prefs.SetInt(nameof(BoostType.RandomAdd6Mirror), 1);
        game.WriteAsset($"Levels/{GameDriver.PlainLevel}.txt", InlineLevel.Text(Block(rows: 20)));
        game.Reach(GameDriver.PlainLevel, Menus.Play);
        // StartItem3 is picked first, but the order of play and not that of the clicks decides how
        // the icons stand.
        foreach (var button in new[] { "StartItem3", "StartItem2", "Play" })
        {
            game.Click($"MenuPlay/{button}");
        }

        game.WaitUntil(() => Scenes.FindAll<PropsStarCtrl>().Count > 0);
        game.Step();

        var icons = Assert.Single(Scenes.FindAll<PropsStarCtrl>()).zhuti;
        // There are four icons; the two without an item must stay hidden.
        Assert.Equal([true, true, false, false], icons.Select(icon => icon.Active));
        Assert.Equal(["boosters/fairies", "boosters/pots"], icons[..2].Select(icon => icon.Require<SpriteRenderer>().Sprite!.Name));
    });

    /// <summary>
    /// Help can be missing in two ways: the table has no rows at all, or it has one that says
    /// nothing about help. Both must lead to the same four kinds.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""[{ "id": 50, "name": "Level 50", "priceAddon": 1 }]""")]
    public void A_help_item_on_a_level_that_names_no_help_draws_from_the_usual_four(string passTable) => Scenario.Run(game =>
    {
        game.WriteAsset("Config/PassList.json", passTable);
        Prefs.SetInt(nameof(BoostType.RandomAdd3HelpItem), 1);
        game.WriteAsset($"Levels/{GameDriver.PlainLevel}.txt", InlineLevel.Text(Block(rows: 20)));
        game.Reach(GameDriver.PlainLevel, Menus.Play);
        game.Click("MenuPlay/StartItem4");
        game.Click("MenuPlay/Play");
        game.WaitUntilSettled();

        Assert.Equal(["spr", "ran", "mir", "bomb"], StartGameItemMgr.Instance.helpTypes);
        Assert.Equal(0, Owned(BoostType.RandomAdd3HelpItem));
        Assert.True(game.CanShoot);
    });

    [Theory]
    [InlineData(GameDriver.PlainLevel)]
    [InlineData(RoundLevel)]
    [InlineData(GhostLevel)]
    [InlineData(LadderLevel)]
    public void Streak_rewards_arrive_on_every_kind_of_level_and_play_goes_on_at_full_speed(int level) => Scenario.Run(game =>
    {
        EnterOnStreak(game, Assets.ReadText($"Levels/{level}.txt")!, rewards: "colb|4-addm|2-addm|5");
        // Taken before the rewards have all arrived. The level may have GROW balls of its own, so
        // only the increase is checked.
        var (moves, growBalls) = (LevelData.LimitAmount, GrowBalls());
        game.WaitUntilSettled();
        game.Wait(4f);

        Assert.InRange(GrowBalls() - growBalls, 1, 4);
        Assert.Equal((moves + 5, 1f), (LevelData.LimitAmount, GameGuiMgr.G_BatBallMoveSpeed));
        Assert.All(game.Balls, ball => Assert.True(ball.ballViewParent.Active));

        int GrowBalls() => game.Balls.Count(ball => ball.powerUp == Powerups.GROW);
    });

    /// <remarks>Rows are drawn on the map, and a round level's map stands four rows lower on the grid.</remarks>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_of_the_six_mirrors_finds_a_ball_on_a_round_level(int seed) => new Scenario { Seed = seed }.Play(game =>
    {
        Prefs.SetInt(nameof(BoostType.RandomAdd6Mirror), 1);
        // The round level's file takes the plain level's number, so the same way through the map
        // leads to it.
        game.WriteAsset($"Levels/{GameDriver.PlainLevel}.txt", Assets.ReadText($"Levels/{RoundLevel}.txt")!);
        game.Reach(GameDriver.PlainLevel, Menus.Play);
        game.Click("MenuPlay/StartItem3");
        game.Click("MenuPlay/Play");
        game.WaitUntilSettled();

        // A mirror drawn for a row without a ball would be lost, and the count would fall below
        // six.
        Assert.Equal(6, game.Balls.Count(ball => ball.powerUp == Powerups.MIRROR));
    });

    /// <remarks>Ten of the disc's twelve rows can be drawn, so eight rewards of a kind need nearly all of them.</remarks>
    [Theory]
    [InlineData("mir|8", 8, 126)]
    [InlineData("ran|8", 0, 118)]
    public void Streak_rewards_find_their_balls_across_a_round_level(string rewards, int mirrors, int balls) => Scenario.Run(game =>
    {
        EnterOnStreak(game, InlineLevel.Text(Block(rows: 12, others: (6, 5, Hub)), keys: "MODE 1"), rewards);
        game.WaitUntilSettled();
        game.Wait(2f);

        // Twelve rows hold 6 * 11 + 6 * 10 = 126 balls. Mirrors replace balls and keep that
        // number, while eight clearings take one ball each and leave 118.
        Assert.Equal((mirrors, balls), (game.Balls.Count(ball => ball.powerUp == Powerups.MIRROR), game.Balls.Count));
    });

    [Fact]
    public void No_item_takes_the_centre_of_a_round_level() => Scenario.Run(game =>
    {
        var wheel = InlineLevel.Text(Block(rows: 12, others: (6, 5, Hub)), keys: "MODE 1");
        // Forty rewards of twelve mirrors ask for 480 on a board of 126 balls, so the centre would
        // hardly be missed if it could be drawn.
        EnterOnStreak(game, wheel, rewards: string.Join('-', Enumerable.Repeat("mir|12", 40)));
        game.WaitUntilSettled();

        var centre = MainBatScript.inst.midBallObject!.Require<Ball>();
        Assert.Same(centre, centre.square!.Busy);
        // A mirror right beside the centre shows that the items did come this far in, so the
        // centre was not spared by mere chance of the rows.
        Assert.Equal(Powerups.MIRROR, game.BallAt(centre.square.row, centre.square.col + 1)!.powerUp);
    });

    /// <remarks>
    /// Items land from the third row down on so short a level, so the last row takes them. A ball put in needs a plain ball
    /// in the row, and a buttered one is never replaced; a clearing needs three balls, stones among them.
    /// </remarks>
    [Theory]
    [InlineData("17 17 17 1/1031", "bomb|1")]
    [InlineData("17 17 17", "ran|1")]
    public void An_item_that_lands_on_a_stone_takes_it_away(string lastRow, string rewards) => Scenario.Run(game =>
    {
        EnterOnStreak(game, InlineLevel.Text(Block(rows: 2) + "\n" + lastRow), rewards);
        game.WaitUntilSettled();
        game.Wait(2f);

        // Searches the whole scene and not just the board, so a stone that lost its cell but was
        // never removed is found too.
        var stones = Scenes.FindAll<Ball>().FindAll(ball => ball.itemKind?.color == ItemColor.Unbreakable);
        // Three stones were laid, and the one item takes exactly one.
        Assert.Equal(2, stones.Count);
        // Each stone left must be visible and still be the ball that its own cell holds.
        Assert.All(stones, stone => Assert.True(stone.ballViewParent.Active && stone.square?.Busy == stone));
    });

    /// <summary>
    /// One reward puts balls in and the other clears them, so both ways of taking a hat off its
    /// cell are covered.
    /// </summary>
    [Theory]
    [InlineData("bomb|4")]
    [InlineData("ran|4")]
    public void An_item_that_lands_on_a_hat_leaves_one_ball_in_its_cell(string rewards) => Scenario.Run(game =>
    {
        EnterOnStreak(game, InlineLevel.Text(FullRows(12, (row, col) => GameConstants.HatBallMinIdx + ((row + col) % 4))), rewards);
        game.WaitUntilSettled();
        game.Wait(2f);

        Assert.Null(Referee.FindDisagreement());
    });

    [Fact]
    public void A_pet_cut_loose_after_the_board_has_scrolled_in_does_not_hold_up_the_first_shot() => Scenario.Run(game =>
    {
        // Only the row that holds the pet is wide enough for an item, and so many clearings empty it.
        var stem = string.Concat(Enumerable.Repeat("0 0 0 0 1 2\n", 10));
        var level = InlineLevel.Text(stem + "0 0 0 0 1 2 3\n0 0 0 0 0 11", keys: "MODE 2");
        EnterOnStreak(game, level, rewards: string.Join('-', Enumerable.Repeat("ran|1", 20)));
        game.WaitUntilSettled();

        // Exactly one target must be left on the board, so a pet lost along with its row fails
        // here already.
        Assert.InRange(game.Balls.Single(ball => ball.isTarget).square!.row, 1, 10);
        Assert.True(game.CanShoot);
    });

    /// <summary>
    /// Enters the given level with the given rewards for a streak of one win. Rewards are written
    /// as kind|number and joined by "-", as in "colb|4-addm|2". Returns one second into the level,
    /// when items may still be landing, so callers wait for the board to settle.
    /// </summary>
    private static void EnterOnStreak(GameDriver game, string levelFile, string rewards)
    {
        game.WriteAsset($"Levels/{GameDriver.PlainLevel}.txt", levelFile);
        // With two dollar signs only doubled braces are filled in, so the single ones stay part of
        // the JSON.
        game.WriteAsset("Config/StreakRewards.json", $$"""[{ "id": 1, "name": "One win", "items": "{{rewards}}" }]""");
        // The streak of 1 goes with the only row in the table, the one for a single win.
        Prefs.SetInt("StreakCount", 1);
        Prefs.SetInt("WinStreakGuide", 1);
        game.Reach(GameDriver.PlainLevel, Menus.Play);
        game.Click("MenuPlay/Play");
        game.WaitUntil(() => game.IsInLevel);
        game.Wait(1f);
    }
}
