/*
 * Checks what becomes of powers that are merged, by a long press on the swap button or by a shot
 * that meets another power on the board. Boards and gestures come from the shared stories: a block
 * of ten full rows, powers loaded into the launcher, a hold that merges them and a shot at the
 * middle. Some tests look at the board between the item's sweep and the blast of what it throws,
 * others wait until everything has settled.
 */
using static Tumblewick.CombineItemType;
using static Tumblewick.Powerups;
using static Tumblewick.Tests.ItemStories;

namespace Tumblewick.Tests;

public class MergeTests
{
    private const int Stone = GameConstants.StoneBallIdx;

    [Theory]
    [InlineData("FIRE MIRROR", nameof(SmallBombAddBomb), "small_bomb_fly")]
    [InlineData("MIRROR WATER", nameof(SmallBombAddRowBomb), "small_bomb_fly")]
    [InlineData("MIRROR MIRROR", nameof(SmallBombAddMoreRnd), "flySpriteObj flySpriteObj")]
    [InlineData("FIRE WATER", nameof(BigBombAddRowBomb), "bomb_fly")]
    [InlineData("FIRE FIRE", nameof(BigBombAddBomb), "small_bomb_fly small_bomb_fly")]
    [InlineData("WATER WATER", nameof(RowBombAddRowBomb), "")]
    [InlineData("XCLEAR MIRROR", nameof(XClearAddSmallBomb), "small_bomb_fly")]
    [InlineData("FIRE XCLEAR", nameof(XClearAddBomb), "bomb_fly")]
    [InlineData("MIRROR WATER XCLEAR", nameof(XClearAddRowBomb), "row_bomb_fly")]
    [InlineData("XCLEAR XCLEAR", nameof(XClearAddXClear), "")]
    public void A_long_press_makes_an_item_that_throws_its_own_things(string powers, string item, string thrown) => Scenario.Run(game =>
    {
        game.StartLevel(Block());
        game.Merge(powers);
        Assert.Equal(item, game.LoadedBall!.BallCombineType.ToString());
        // The merge uses up its ingredients: the slots behind the item hold plain balls.
        Assert.Equal([NONE, NONE], LauncherPowers()[1..]);

        var flying = new HashSet<Node>();
        // Watched on each step, because what is thrown has vanished again by the time the shot has
        // settled. The set holds each object once, however many frames it flies.
        game.Stepped += () => flying.UnionWith(Scenes.Roots.Where(node => node.Name.Contains("bomb_fly") || node.Name.StartsWith("flySpriteObj")));
        game.ShootBlock();

        // Names are cut at the first colon or bracket. Where two things fly they have the same
        // name, so the order of the set does not matter.
        Assert.Equal(thrown, string.Join(' ', flying.Select(node => node.Name.Split(':', '(')[0])));
        Assert.DoesNotContain(flying, node => node.Exists());
        Assert.True(game.CanShoot);
    });

    [Theory]
    [InlineData("MIRROR WATER", 9)]
    [InlineData("FIRE WATER", 8)]
    public void Row_items_sweep_their_rows_bare_even_of_stones(string powers, int highestRow) => Scenario.Run(game =>
    {
        game.StartLevel(Block(others: (9, 0, Stone)));
        game.ShootMerged(powers);

        // Rows count from 0, so the block ends with row 9. MIRROR WATER bares row 9 and leaves row
        // 8 as the last; FIRE WATER bares rows 8 and 9 and leaves row 7. The stone in row 9 would
        // raise the maximum if it stayed.
        Assert.Equal(highestRow - 1, game.Balls.Max(ball => ball.square!.row));
    });

    [Fact]
    public void Two_waters_clear_a_cross_and_spare_stones() => Scenario.Run(game =>
    {
        game.StartLevel(Block(others: (6, 4, Stone)));
        game.ShootMerged("WATER WATER");

        // Rows 4 to 9, the odd ones a cell shorter. Row 9 is the crossbar, and the upright is
        // three cells wide from row 8 up to row 5. The stone at row 6, column 4 stands inside the
        // upright and stays.
        Assert.Equal(["ooooooooooo", "oooo...ooo", "ooooU..oooo", "oooo...ooo", "oooo...oooo", ".........."], Enumerable.Range(4, 6).Select(row => Shape(game, row)));
    });

    [Theory]
    [InlineData("XCLEAR MIRROR", "...ooooo...")]
    [InlineData("XCLEAR XCLEAR", "...oo.oo...")]
    public void Rockets_clear_wide_diagonals_and_two_crosses_the_way_up_too(string powers, string fifthRow) => Scenario.Run(game =>
    {
        game.StartLevel(Block());
        game.ShootMerged(powers);

        // Row 4 is six rows above the landing row. Both items clear three cells at either end, and
        // two rockets also open column 5 in the middle.
        Assert.Equal(fifthRow, Shape(game, 4));
    });

    [Fact]
    public void Thrown_bombs_blast_places_far_from_the_shot() => Scenario.Run(game =>
    {
        game.StartLevel(Block());
        game.ShootMerged("FIRE FIRE");
        // Counted after the sweep but before the bombs go off, so the difference below is the work
        // of the bombs alone.
        var before = game.Balls.Count;
        game.Wait(3f);

        Assert.InRange(before - game.Balls.Count, 5, 14);
    });

    [Fact]
    public void An_early_release_cancels_and_an_undo_takes_a_finished_merge_apart() => Scenario.Run(game =>
    {
        game.StartLevel(Block());
        game.LoadPowers(FIRE, WATER);
        var slot = MainBatScript.inst.SecondSlot;
        // Shorter than the 2.2 seconds that a merge is held for.
        game.HoldSwap(1.8f);
        game.Wait(1f);
        Assert.Equal([FIRE, WATER, NONE], LauncherPowers());
        Assert.Equal(None, game.LoadedBall!.BallCombineType);
        // The second ball had set out to merge, so it must be back in its slot and upright again,
        // not just keep its power.
        Assert.True(Vector2.Distance(slot.Node.Position.XY(), slot.Busy!.Node.Position.XY()) < 0.05f);
        Assert.Equal(0f, slot.Busy.Node.LocalRotation);

        game.HoldSwap();
        Assert.Equal(BigBombAddRowBomb, game.LoadedBall!.BallCombineType);

        game.Click("PanBottom/Undo");
        game.WaitUntilSettled();
        Assert.Equal([FIRE, WATER, NONE], LauncherPowers());
        Assert.Equal(None, game.LoadedBall!.BallCombineType);
    });

    [Fact]
    public void A_pair_merged_behind_a_plain_ball_comes_to_the_front() => Scenario.Run(game =>
    {
        game.StartLevel(Block());
        game.LoadPowers(FIRE, WATER);
        // Swaps until the plain ball is in front, which leaves both powers behind it. The wait
        // lets each swap finish before the next look.
        while (game.LoadedBall!.powerUp != NONE)
        {
            game.Swap();
            game.Wait(1f);
        }

        game.HoldSwap();
        game.WaitUntilSettled();
        Assert.Equal(BigBombAddRowBomb, game.LoadedBall!.BallCombineType);
    });

    [Fact]
    public void A_swap_refused_while_a_new_ball_grows_holds_the_launcher_until_the_next_shot() => Scenario.Run(game =>
    {
        game.StartLevel(Block());
        game.LoadPowers(FIRE, WATER);
        // Pressed without a release, unlike the usual hold: the button must still be down when the
        // swap is tried.
        game.Press(GameDriver.ScreenPointOf(MainBatScript.inst._changeBtn));
        // The narrow moment that this test needs: the item is made, but the ball to be shot is
        // still moving.
        game.WaitUntil(() => game.LoadedBall!.BallCombineType != None && MainBatScript.inst.ShotBallIsMove());
        MainBatScript.inst.ChangeBoost();
        game.Wait(1f);

        // A second later the launcher is still held, so time alone does not free it; the release
        // and the shot below do.
        Assert.True(Square.waitForAnim);

        game.Release();
        game.ShootBlock();
        Assert.False(Square.waitForAnim);
        Assert.True(game.CanShoot);
    });

    [Theory]
    [InlineData(5, 1)]
    [InlineData(0, 0)]
    public void A_shot_power_merges_with_one_on_the_board_that_is_in_its_reach(int waterCol, int merges) => Scenario.Run(game =>
    {
        game.StartLevel(Block(others: (9, waterCol, GameConstants.WaterBallIdx)));
        game.LoadPowers(FIRE);
        game.ShootBlock();

        Assert.Equal(merges, GameBattleMgr.Instance.G_cntCombineItemUse);
        // Checks both outcomes: after a merge rows 8 and 9 are bare, as with FIRE WATER from the
        // launcher, and without one a ball must be left there.
        Assert.Equal(merges == 1, game.Balls.TrueForAll(ball => ball.square!.row < 8));
        Assert.True(game.CanShoot);
    });

    /// <summary>A row without its colours: "o" for a ball, "U" for a stone.</summary>
    private static string Shape(GameDriver game, int row) => string.Concat(game.Row(row).Select(cell => cell is '.' or 'U' ? cell : 'o'));
}
