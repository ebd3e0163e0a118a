/*
 * Takes each game mode through a whole round trip: the level is started from the map, lost by
 * running out of moves, retried from the menu and then won by shooting. Each mode runs with and
 * without start items, and the choice has to hold after the start and again after the retry.
 */
using static Tumblewick.Tests.ModeStories;

namespace Tumblewick.Tests;

public sealed class ModeRoundTripTests
{
    private static readonly Dictionary<string, (string Keys, string Board)> Modes = new()
    {
        ["ghost"] = (Ghost, Repeat(RedRow + "1 1 1 1 1 1 1 1 1 1\n", 6)),
        ["ladder"] = (Ladder, Pages(Repeat("0 0 0 0 1 1 1\n", 6), Repeat("0 0 0 0 1 1 1\n", 6))),
        ["frog"] = (Frog, Repeat("0 0 0 1 1 1 1 1\n", 12)),
        ["plane"] = ("", Repeat("0 0 0 1 1 1 1 1\n", 12) + "0 0 0 0 1/102 1/102"),
        ["boss"] = ("IsBossGameMode 1", "0\n0\n0\n0 0 0 0 1 1 1 3/1"),
    };

    public static IEnumerable<object[]> Cases => Modes.Keys.SelectMany(mode => new object[][] { [mode, false], [mode, true] });

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_mode_is_lost_retried_and_won(string mode, bool withStartItems) => Scenario.Run(game =>
    {
        Prefs.SetInt("NoMoreMoves", 1);
        game.GiveProgress(GameDriver.PlainLevel);
        game.OpenMap();
        GameMgr.Instance.isUseRandomAdd6Mirror = withStartItems;
        game.StartMode(Modes[mode].Keys, Modes[mode].Board);
        Assert.Equal(withStartItems, StartGameItemMgr.Instance.isStartGameUseItem);

        game.RunOutOfMoves();
        game.Click("MenuAddMoves/Close");
        game.Wait(1.5f);
        // The choice is set again before the retry, so that both starts are made under the same
        // setting.
        GameMgr.Instance.isUseRandomAdd6Mirror = withStartItems;
        game.Click("MenuPlay/TryAgain");
        game.WaitUntil(() => game.CanShoot);
        Assert.Equal(withStartItems, StartGameItemMgr.Instance.isStartGameUseItem);

        while (!game.IsDecided)
        {
            // Balls on hidden ladder pages are inactive and cannot be shot at, so the lowest is
            // sought among the active ones.
            var lowest = game.Balls.Where(ball => ball.Node.Active).MinBy(ball => ball.Node.Position.Y)!;
            game.ShootAt(lowest.Node.Position.XY());
            game.WaitUntilSettled();
        }

        game.WaitForMenu(Menus.Win);
    });
}
