/*
 * Checks that a level which cannot be read sends the player back to the play menu on a new map.
 * Both tests write a broken level file and announce the expected error before pressing play. They
 * recognise the return by InitScript.Instance having become another object, so the old one is kept
 * beforehand.
 */
namespace Tumblewick.Tests;

public class LevelLoadingTests
{
    [Fact]
    public void A_malformed_level_is_reported_and_costs_the_player_nothing() => Scenario.Run(game =>
    {
        game.WriteAsset("Levels/50.txt", "MODE 0\nPLAYNEEDGOLD 150\nLIMIT many");
        game.ExpectError("Level 50 cannot be read: line 3");
        Prefs.SetInt(nameof(BoostType.OnePointFiveTimesProp), 1);
        game.Reach(level: 50, Menus.Play, gold: 777);
        var firstMap = InitScript.Instance;
        Prefs.SetInt(nameof(BoostType.RandomAdd6Mirror), 2);
        GameMgr.Instance.isUseRandomAdd6Mirror = true;

        game.Click("MenuPlay/Play");
        // Waits for the price to be taken, 777 - 150 = 627, so that the 777 checked later proves a
        // refund.
        game.WaitUntil(() => Prefs.GetInt("Gems") == 777 - 150);
        game.WaitUntil(() => InitScript.Instance != firstMap);
        game.Click("MenuPlay/Close");

        Assert.Equal((777, 50, 5), (Prefs.GetInt("Gems"), Prefs.GetInt("MaxUnLockLevel"), Prefs.GetInt("Lifes")));
        Assert.Equal(2, Prefs.GetInt(nameof(BoostType.RandomAdd6Mirror)));
        Assert.Equal(1, Prefs.GetInt(nameof(BoostType.OnePointFiveTimesProp)));
        game.WaitUntil(() => game.State == GameState.Map);
        // A sound level must still start afterwards, with just its own four balls.
        game.StartLevel(board: "1 1 2 2");
        Assert.Equal(4, game.Balls.Count);
    });

    /// <summary>A level may leave out its size and keep the one before, but the first level of a run has none to keep, and its grid would have no cells.</summary>
    [Fact]
    public void A_first_level_without_a_size_is_refused_before_its_grid_is_built() => Scenario.Run(game =>
    {
        game.WriteAsset("Levels/50.txt", "MODE 0\nIsLadderGameMode 1\nLVRANDOMBALL 1,2");
        game.ExpectError("Level 50 cannot be read: there is no \"SIZE\" line");
        game.Reach(level: 50, Menus.Play);
        var firstMap = InitScript.Instance;

        game.Click("MenuPlay/Play");
        game.WaitUntil(() => InitScript.Instance != firstMap);
        game.WaitForMenu(Menus.Play);
    });
}
