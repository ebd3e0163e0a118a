/*
 * Checks the help that BattlePanel gives unasked: the pointer to the lamp, the booster's hop, the
 * word on a ghost that is shut in and the reminder to merge two powers. The tests set up a level
 * through GameDriver and then watch the panel's state. A TryWaitUntil that must be false shows
 * that nothing came in that time, while a WaitUntil sets the latest moment at which it may come.
 */
using Tumblewick.Views;

namespace Tumblewick.Tests;

public sealed class HintTests
{
    // Red is on the board, and so in the launcher, but out of reach.
    private const string NothingToMatch = """
        3 3 3 3 1 1 3 3 3 3 3
         4 4 4 4 4 4 4 4 4 4 0
        3 3 3 3 3 3 3 3 3 3 3
         4 4 4 4 4 4 4 4 4 4 0
        """;

    private static BattlePanel Panel => BattlePanel.Instance;

    [Fact]
    public void A_player_who_cannot_match_is_pointed_to_the_lamp_after_ever_longer_waits() => Scenario.Run(game =>
    {
        game.StartLevel(NothingToMatch, launcher: "1,1,1,1");
        game.Click("BattlePanel/RedLamp");

        // The first hint has to come 8 to 12 seconds after the click on the lamp, and the second,
        // below, 17 to 19 seconds after the tap that follows the first.
        Assert.False(game.TryWaitUntil(Panel.IsShowEnergyObj, seconds: 8f));
        game.WaitUntil(Panel.IsShowEnergyObj, seconds: 4f);
        game.Tap(Screen.Size / 2);
        Assert.Equal(19, LevelData.LimitAmount);

        Assert.False(game.TryWaitUntil(Panel.IsShowEnergyObj, seconds: 17f));
        game.WaitUntil(Panel.IsShowEnergyObj, seconds: 2f);
        // Tapping the ball itself uses a move, so the count goes from 19 to 18.
        game.Tap(Panel.ripple_Ball);
        game.WaitUntil(() => LevelData.LimitAmount == 18, seconds: 2f);
    });

    /// <summary>The panel stops its routines when it is hidden, which may be in the middle of the booster's hop; the next level hops again.</summary>
    [Fact]
    public void A_booster_hop_cut_off_by_leaving_the_level_leaves_the_booster_where_it_belongs() => Scenario.Run(game =>
    {
        game.StartLevel(NothingToMatch, launcher: "1,1,1,1");
        var icon = Panel._fireBallBtnIcon;
        var rest = (icon.LocalPosition, icon.LocalScale);
        // With the count one short of maxStreakNum, CheckStreakNumLogic starts the hop. Half a
        // second later the icon is off its place, as the last assertion shows, so the map is
        // loaded in mid-hop.
        Panel.currentClickLightNum = Panel.maxStreakNum - 1;
        Panel.CheckStreakNumLogic();
        game.Wait(0.5f);
        Scenes.Load("map");
        game.Wait(1f);

        game.StartLevel(NothingToMatch, launcher: "1,1,1,1");
        game.Wait(1f);
        Assert.Equal(rest, (icon.LocalPosition, icon.LocalScale));

        // The hop that was cut off must not count as still running.
        Panel.currentClickLightNum = Panel.maxStreakNum - 1;
        Panel.CheckStreakNumLogic();
        game.Wait(0.5f);
        Assert.True(icon.LocalPosition.Y > rest.LocalPosition.Y);
    });

    [Fact]
    public void A_ghost_that_is_shut_in_is_explained_once_and_briefly() => Scenario.Run(game =>
    {
        game.StartLevel(GhostBoards.Corked, launcher: "3,4,3,4", keys: GhostKeys);
        game.Rest();
        // The cork closes the shaft in row 9, and these two red balls fill its gap in row 11,
        // columns 4 and 5, so the ghost is shut in from below too. The launcher is given no red
        // that could match either.
        foreach (var col in (int[])[4, 5])
        {
            var cell = game.CellAt(GhostBoards.CorkRow + 2, col);
            cell.Busy = CreatorBatBall.Instance.createBall(cell.Node.Position, ItemColor.RED, false, cell.row);
        }

        game.ShootAt(row: 12, col: 1);
        game.WaitUntil(Panel.IsNewPlayerGuideActice, seconds: 5f);
        Assert.Contains("he cannot go up", Panel._guideText.Text);
        game.WaitUntil(() => !Panel.IsNewPlayerGuideActice(), seconds: 3f);

        game.ShootAt(row: 12, col: 9);
        Assert.False(game.TryWaitUntil(Panel.IsNewPlayerGuideActice, seconds: 5f));
    });

    [Fact]
    public void Two_idle_powers_bring_one_reminder_to_merge_them() => Scenario.Run(game =>
    {
        game.StartLevel(NothingToMatch);
        PropMgr.Instance.AddPropNum(BoostType.FireBall, 1);
        MainBatScript.inst.SetShotBallPower(Powerups.WATER, isByBuyGet: false);
        game.Click("BattlePanel/FireBall");

        game.WaitUntil(Panel.IsNewPlayerGuideActice, seconds: 9f);
        game.Wait(1f);
        // This reminder comes without words.
        Assert.False(Panel._guideText.Node.ActiveInHierarchy);
        game.Tap(Screen.Size / 2);
        Assert.False(game.TryWaitUntil(Panel.IsNewPlayerGuideActice, seconds: 15f));
    });
}
