/*
 * Plays ladder levels, whose map is a stack of 20-row pages played from the bottom of the map
 * upwards: in a map of two pages, page 1 starts at row 20 and page 2 at row 0. ClearPage fires one
 * shot and waits out the page change or the end of the level. The tests compare the page index,
 * the background, the active balls and the pet counter after page changes, undos and a level left
 * halfway.
 */
using Tumblewick.Views;
using static Tumblewick.Tests.ModeStories;

namespace Tumblewick.Tests;

public sealed class LadderTests
{
    /// <summary>The lower edge of the top bar, less half a ball.</summary>
    private const float HighestInView = 5.15f;

    private static LadderModeMgr Mode => LadderModeMgr.Instance;

    private static float BackgroundX => CreatorBatBall.Instance.batGameBg.Node.LocalPosition.X;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_page_pans_past_and_later_slides_into_view_in_its_turn(int pages) => Scenario.Run(game =>
    {
        List<int> centred = [];
        game.Stepped += NoteCentredPage;
        game.StartMode(Ladder, Pages([.. Enumerable.Repeat(RedRow, pages)]));
        game.Stepped -= NoteCentredPage;
        // The opening pan runs from the last page back to the first, so three pages are noted as
        // 3, 2, 1.
        Assert.Equal(Enumerable.Range(1, pages).Reverse(), centred);

        for (var page = 1; page <= pages; page++)
        {
            var shown = game.Balls.FindAll(ball => ball.Node.Active);
            Assert.Equal((page, 11, -750f * (page - 1)), (LadderModeMgr.G_CurLadderIndex, shown.Count, BackgroundX));
            Assert.All(shown, ball => Assert.InRange(ball.Node.Position.Y, -1f, HighestInView));
            // The sixth of the row's eleven balls is its middle, which has to stand at the centre
            // of the screen.
            Assert.InRange(shown[5].Node.Position.X, -0.01f, 0.01f);
            ClearPage(game);
        }

        game.WaitForMenu(Menus.Win);

        void NoteCentredPage()
        {
            // Pages lie 7.5 units apart, so a grid at X = -7.5 gives page 2. Outside a level the
            // result is 0, which the next condition drops.
            var page = game.IsInLevel ? 1 - (CreatorBatBall.Instance.GlobalMeshes.Position.X / 7.5f) : 0f;
            if (page > 0f && MathF.Abs(page - MathF.Round(page)) < 0.001f && !centred.Contains((int)MathF.Round(page)))
            {
                centred.Add((int)MathF.Round(page));
            }
        }
    });

    [Fact]
    public void Freeing_the_pets_turns_the_page_and_an_undo_turns_it_back() => Scenario.Run(game =>
    {
        game.StartMode($"{Ladder}\nLadderTargets pet,pet", Pages("1 1 1 1 11 11 11 1 1 1 1\n13\n", "3 3 3 3 1 11 1 3 3 3 3\n"));
        // Page 1 is the second argument, with one pet among greens; page 2 is the first, with
        // three red pets and a green one, hence 0/1 and 0/4.
        ClearPage(game);
        Assert.Equal((2, "0/4"), (LadderModeMgr.G_CurLadderIndex, TextOf("pets/Target")));
        Assert.Contains("target_pets", GameDriver.Locate("pets/Icon")!.Require<Image>().Sprite!.Name);

        game.Undo();
        Assert.Equal((1, "0/1", 0f), (LadderModeMgr.G_CurLadderIndex, TextOf("pets/Target"), BackgroundX));
        // Row 20 is the top row of page 1, so all eleven of its balls are back and page 2 is
        // hidden again.
        Assert.Equal(Enumerable.Repeat(20, 11), game.Balls.Where(ball => ball.Node.Active).Select(ball => ball.square!.row));

        ClearPage(game);
        ClearPage(game);
        game.Wait(1f);
        Assert.Equal((GameState.WinProccess, "4/4"), (game.State, TextOf("pets/Target")));
    });

    [Fact]
    public void A_level_left_during_a_page_change_does_not_disturb_the_next() => Scenario.Run(game =>
    {
        game.StartMode(Ladder, Pages(RedRow, RedRow));
        game.ShootStraight();
        game.WaitUntil(() => Mode.isMovingBg);

        game.StartMode(Ladder, Pages(RedRow, Repeat("0 0 0 0 3 3 3\n", 12) + Repeat("0 0 0 0 1 1 1\n", 3)));
        Assert.Equal((1, 0f), (LadderModeMgr.G_CurLadderIndex, BackgroundX));

        var restingHeight = game.CellAt(34, 5).Node.Position.Y;
        game.ShootStraight();
        game.Wait(4f);
        // The reds fill rows 32 to 34. Once they burst, row 31 is the lowest, and the grid has to
        // bring it down to where row 34 rested.
        Assert.Equal(restingHeight, game.CellAt(31, 5).Node.Position.Y, tolerance: 0.05);
    });

    /// <summary>
    /// A plane ball that has flown to a new cell is not handed back to the cell that it started the level in when a later
    /// shot is undone: that cell would hold it beside its own, and the page would count it twice.
    /// </summary>
    [Fact]
    public void An_undo_after_a_plane_ball_has_flown_leaves_it_to_the_cell_that_it_landed_in() => Scenario.Run(game =>
    {
        game.StartLevel(Pages(Boards.Ceiling + "0 0 0 0 1 1 1\n0 0 0 0 0 0 0 4/102\n"), AllRed, keys: Ladder);
        var (ball, home) = (game.BallAt(2, 7)!, game.CellAt(2, 7));
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        var landing = ball.square!;
        Assert.NotSame(home, landing);

        // This second shot is the one taken back, so the plane's flight belongs to an earlier
        // round and must stand.
        game.ShootAt(row: 1, col: 9);
        game.Rest();
        game.WaitUntil(() => GameDriver.CanPress(BattlePanel.Instance._recallBtn.Node));
        game.Click("BattlePanel/Undo");
        game.WaitUntil(() => !MainBatScript.inst.IsInReSet);
        Assert.Equal((null, landing), (home.Busy, ball.square));

        game.Rest();
        // A plane held by two cells would make the page's own count larger than the number of
        // balls on the board.
        Assert.Equal((game.Balls.Count, null), (Mode.curCntBalls, Referee.FindDisagreement()));
    });

    /// <summary>A grow shot at the first row of a page grows up to the page's edge, and leaves the hidden page above alone.</summary>
    [Fact]
    public void A_grow_shot_at_the_top_of_a_page_bursts_its_column_up_to_the_page_above() => Scenario.Run(game =>
    {
        var greens = Repeat("3 3 3 3 3 3 3 3 3 3 3\n3 3 3 3 3 3 3 3 3 3\n", 3);
        // Fourteen empty rows push the greens of the upper page into rows 14 to 19, right above
        // the column that grows from row 20.
        game.StartMode(Ladder, Pages(Repeat("0\n", 14) + greens, RedRow + "3 3 3 3 3 3 3 3 3 3\n"));
        var abovePage = game.Balls.FindAll(ball => ball.square!.row < 20);
        var hit = game.BallAt(20, 5)!;
        game.WaitUntil(() => game.CanShoot);
        game.LoadedBall!.SetPower(Powerups.GROW);
        game.ShootStraight();
        game.WaitUntilSettled();

        Assert.False(hit.Exists());
        Assert.All(abovePage, ball => Assert.True(ball.Exists() && !ball.Destroyed));
        Assert.Empty(Scenes.FindAll<BeginLeafAnimation>());
    });

    private static void ClearPage(GameDriver game)
    {
        game.ShootStraight();
        // A cleared last page starts no page change, so the wait also ends when the level is
        // decided.
        game.WaitUntil(() => Mode.isMovingBg || game.IsDecided);
        game.WaitUntilSettled();
    }
}
