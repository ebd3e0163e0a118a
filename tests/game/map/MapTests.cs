/*
 * Checks the map at rest and under the player's hand: what nodes show, how drags and swipes move
 * the camera between chapters, how the avatar walks, and how boxes, gold levels and statues
 * answer. Most stories arrive at a level and close its offer first, because an open menu would get
 * in the way of taps and of the checks on open menus. Nodes belong to the loaded chapter, so a
 * level has to be looked up while its own chapter is shown.
 */
using static Tumblewick.Tests.MapStories;

namespace Tumblewick.Tests;

public class MapTests
{
    [Fact]
    public void Nodes_show_the_players_progress_and_only_open_ones_answer() => Scenario.Run(game =>
    {
        // Progress 4 means that levels 1 to 3 are won, here with 2 stars each, that 4 is open and
        // that 5 is still locked.
        game.GiveProgress(4, stars: 2);
        game.OpenMap();
        game.Close();

        Assert.Equal([2, 2, 2, 0, 0], Enumerable.Range(1, 5).Select(ShownStars));
        Assert.Equal([false, true], [NodeOf(4).Lock.Active, NodeOf(5).Lock.Active]);
        Assert.Equal(
            ["map/target_clear", "map/target_pets", "map/target_gold_locked", "map/target_ghost_locked"],
            new[] { 1, 3, 11, 13 }.Select(level => NodeOf(level)._targetIcon.Sprite!.Name));

        game.TapLevel(5);
        Assert.Empty(game.OpenMenus);

        game.TapLevel(2);
        Assert.True(game.IsOpen("MenuPlay"));
        Assert.Equal(2, Prefs.GetInt("OpenLevel"));
    });

    [Fact]
    public void The_map_follows_a_drag_and_glides_on_without_selecting_the_level_under_the_pointer() => Scenario.Run(game =>
    {
        game.ArriveAt(9);
        game.Close();
        // The press starts right on level 9's node, so a drag mistaken for a tap would open its
        // play dialog.
        var (before, grip) = (CameraY, GameDriver.ScreenPointOf(NodeOf(9).Node));

        game.Press(grip);
        game.MoveTo(grip - new Vector2(0f, 300f), frames: 10);
        var dragged = CameraY;
        game.Release();
        game.Wait(1f);

        // While the pointer is held the camera follows it exactly: 300 pixels divided by the
        // pixels per unit. The 2 to 8 units after the release are the glide.
        Assert.Equal(300f / Camera.Main.PixelsPerUnit, dragged - before, 0.01f);
        Assert.InRange(CameraY - dragged, 2f, 8f);
        Assert.Empty(game.OpenMenus);
    });

    [Fact]
    public void Swiping_past_an_edge_switches_only_between_reached_chapters() => Scenario.Run(game =>
    {
        game.ArriveAt(28);
        game.Close();

        // More swipes than the chapter needs, to push against its upper edge; level 28 has not
        // reached the third chapter, so index 1 is the limit.
        Repeat(4, () => game.Swipe(1));
        Assert.Equal(1, Map.LoadMapIdx);

        Repeat(6, () => game.Swipe(-1));
        Assert.Equal(Enumerable.Range(1, 20), Map.GetMapLevels().Select(level => level.Number).Distinct());
        // The avatar's level lies in another chapter, so it is hidden by a scale of zero.
        Assert.Equal(Vector3.Zero, Map.Avatar.LocalScale);
        Assert.All(Enumerable.Range(1, 20), level => Assert.Equal(3, ShownStars(level)));

        Repeat(2, () => game.Swipe(1));
        Assert.Equal(1, Map.LoadMapIdx);
        Assert.Equal(NodeOf(28).PathPivot.Position, Map.Avatar.Position);
    });

    [Fact]
    public void A_player_who_has_won_everything_starts_on_the_last_level_and_can_go_back() => Scenario.Run(game =>
    {
        game.ArriveAt(61);
        // Progress 61 lies beyond the last level, so the offer falls back to 60.
        Assert.Equal(60, Prefs.GetInt("OpenLevel"));
        game.Close();

        Repeat(3, () => game.Swipe(-1));
        // Going back changes the chapter shown, not the highest one reached.
        Assert.Equal((1, 2), (Map.LoadMapIdx, Map.passMapMaxIdx));
    });

    /// <summary>The avatar's arrival may send it on at once; that second walk must still end in its own arrival.</summary>
    [Fact]
    public void A_walk_set_off_by_the_arrival_of_another_arrives_too() => Scenario.Run(game =>
    {
        game.ArriveAt(6);
        game.Close();
        var mover = Map.WaypointsMover;
        var arrived = false;
        // The second walk starts inside the first one's callback. Clearing the mover's state after
        // that callback would cancel it, and the wait below would never be met.
        mover.Move(NodeOf(6).PathPivot, NodeOf(3).PathPivot, () => mover.Move(NodeOf(3).PathPivot, NodeOf(2).PathPivot, () => arrived = true));

        game.WaitUntil(() => arrived);
        Assert.Equal((NodeOf(2).PathPivot.Position, false), (Map.Avatar.Position, mover._isRunning));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_stop_of_a_chapter_can_be_seen_and_stands_clear_of_the_others(int chapter) => Scenario.Run(game =>
    {
        game.ArriveAt((20 * chapter) - 1);
        // Waypoints are children of the nodes, so the path's order gives the stops in the order in
        // which the avatar passes them.
        var stops = Map.WaypointsMover.Path.Waypoints.ConvertAll(point => point.Parent!.Require<MapLevel>());
        var bounds = Scenes.Find<MapCamera>()!.Bounds;

        Assert.Equal(Enumerable.Range((20 * chapter) - 19, 20), stops.Where(stop => !stop.IsTurnTableLevel).Select(stop => stop.Number));
        Assert.All(stops, stop => Assert.True(bounds.Contains(stop.Node.Position.XY())));
        Assert.All(stops.Zip(stops.Skip(1)), pair =>
        {
            // A turntable shares the number of the level right after it; between other neighbours
            // the number rises by one.
            Assert.Equal(pair.First.Number + (pair.First.IsTurnTableLevel ? 0 : 1), pair.Second.Number);
            Assert.InRange(Vector3.Distance(pair.First.Node.Position, pair.Second.Node.Position), 2.8f, 8f);
        });
    });

    [Fact]
    public void A_box_gives_more_prizes_for_more_stars() => Scenario.Run(game =>
    {
        game.ArriveAt(4);
        (int Stars, int Goal, int Prizes)[] cases = [(4, 4, 1), (5, 16, 2), (17, 20, 4), (24, 24, 10), (25, 4, 10)];

        // GetBoxAwartTimes takes no stars of its own: it is read after the call for the same row
        // and gives that row's prizes. With 5 stars the next goal is 16 and the box gives 2
        // prizes; at 24 and beyond it gives 10.
        Assert.Equal(cases, cases.Select(row => (row.Stars, Map.GetBoxAwardNeedStar(30, row.Stars), Map.GetBoxAwartTimes)));
        Assert.Equal(
            ["NoBetween", "BoxAwardStartLevel", "Between", "BoxAwardLevel", "NoBetween"],
            new[] { 8, 9, 12, 18, 19 }.Select(Map.IsBoxAwardLevel));
    });

    [Fact]
    public void The_stars_that_a_node_did_not_show_pop_in_one_after_another_and_the_effect_goes_back_to_its_pool() => Scenario.Run(game =>
    {
        game.GiveProgress(4, stars: 1);
        game.OpenMap();
        game.Close();
        // Changed behind the open map: three stars are saved but only one counts as shown, so two
        // are left to pop in.
        Prefs.SetInt("Level.00002.StarsCount", 3);
        Prefs.SetInt("MapLevelOldStarNum_2", 1);

        Map.ShowLevelStarEff(2);
        var effect = Scenes.Find<FlyMapLevelStar2>()!;
        // Copied while the effect is in use, so that the later checks look at the same three
        // stars.
        var stars = effect.Node.Children.Take(3).ToList();
        bool[] Shown() => [.. stars.Select(star => star.Active)];
        // The first star stays off because the node already shows it; the second appears at once
        // and the third after the delay.
        Assert.Equal([false, true, false], Shown());

        game.Wait(effect._delayShowStar + 0.05f);
        Assert.Equal([false, true, true], Shown());

        game.Wait(effect._delayShowStar + 0.3f);
        // The finished effect clears its level number and turns itself off for reuse, and the node
        // has taken over all three stars.
        Assert.Equal((-1, false, 3), (FlyMapLevelStar2.levelNumber, effect.Node.Active, ShownStars(2)));
    });

    [Fact]
    public void A_won_gold_level_and_a_statue_out_of_reach_explain_themselves_when_tapped() => Scenario.Run(game =>
    {
        game.ArriveAt(31);
        game.Close();
        game.TapLevel(29);
        Assert.Equal(["GoldLevelTip"], game.OpenMenus);
        Assert.Equal("map/node_spent", NodeOf(29).Node.Require<SpriteRenderer>().Sprite!.Name);

        Map.MoveCameraToLevel(32, isNeedMoveWayPoint: false);
        // Gives the tip time to go away, so that the next list holds the statue's dialog alone.
        game.Wait(1.5f);
        game.Tap(Scenes.Find<MapStatue>()!.Node);
        game.Wait(0.5f);
        Assert.Equal(["MenuCollectStatue"], game.OpenMenus);
        Assert.Equal("31/32", TextOf("Locked/Levels"));
    });

    [Fact]
    public void A_returning_player_whose_launch_flag_was_saved_as_text_keeps_his_gold() => Scenario.Run(game =>
    {
        // An amount unlike the usual 5000, so gold reset as for a first launch would be noticed.
        game.GiveProgress(4, gold: 1234);
        Prefs.SetString("Lauched", "yes");
        game.OpenMap();

        Assert.Equal(1234, InitScript.Gems);
    });

    private static void Repeat(int times, Action step)
    {
        for (var i = 0; i < times; i++)
        {
            step();
        }
    }
}
