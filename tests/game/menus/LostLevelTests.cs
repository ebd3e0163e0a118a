/*
 * Plays the ways out of a level that has run out of moves: going on for a booster or gold, giving
 * up, trying again or leaving for the map. The stories enter a level, call RunOutOfMoves, which
 * sets the move limit to 0 and waits for the dialog, and then read gold, lives, streak and
 * boosters from the game's shared state. Entering costs Price, so expected sums start from Gold
 * less that price.
 */
using static Tumblewick.Tests.MenuStories;

namespace Tumblewick.Tests;

public class LostLevelTests
{
    private const int MovesPrice = 200;

    [Theory]
    [InlineData(2, "Free", 1, 0)]
    [InlineData(0, "Buy", 0, MovesPrice)]
    public void Five_moves_cost_one_booster_or_one_price(int boosters, string button, int left, int paid) => Scenario.Run(game =>
    {
        game.EnterLevel();
        PropMgr.Instance.AddPropNum(BoostType.AddFiveBall, boosters);
        game.RunOutOfMoves();
        // The second press must not take another booster or price: without boosters, 5000 - 100 -
        // 200 leaves 4700.
        game.DoubleClick($"MenuAddMoves/{button}");
        game.WaitUntil(() => game.CanShoot);

        Assert.Equal((5, left, Gold - Price - paid), (LevelData.LimitAmount, PropMgr.Instance.GetPropNum(BoostType.AddFiveBall), InitScript.Gems));
    });

    [Fact]
    public void The_first_loss_gives_boosters_and_its_guide_shows_the_board() => Scenario.Run(game =>
    {
        game.EnterLevel();
        // EnterLevel sets this key, so it has to be deleted after entering and before the loss for
        // the loss to count as the first.
        Prefs.DeleteKey("NoMoreMoves");
        game.RunOutOfMoves();
        game.Tap(new Vector2(20, 20));
        Assert.Null(GameDriver.Locate("MenuAddMoves/Panel"));

        game.Tap(new Vector2(20, 20));
        Assert.NotNull(GameDriver.Locate("MenuAddMoves/Panel"));
        game.Click("MenuAddMoves/Free");
        game.WaitUntil(() => game.CanShoot);
        game.RunOutOfMoves();
        // Free has spent one, so 4 fits a gift of five that the second loss does not repeat.
        Assert.Equal(4, PropMgr.Instance.GetPropNum(BoostType.AddFiveBall));
    });

    [Theory]
    [InlineData("TryAgain", "game", 2 * Price)]
    [InlineData("Close", "map", Price)]
    public void Giving_up_warns_once_and_costs_a_life_and_the_streak_however_fast(string button, string scene, int paid) => Scenario.Run(game =>
    {
        Prefs.SetInt("StreakCount", 5);
        game.EnterLevel();
        game.RunOutOfMoves();
        // This press only brings the warning and the PreFailed state; the level is given up by the
        // next one.
        game.Click("MenuAddMoves/Close");
        Assert.Equal(GameState.PreFailed, game.State);

        game.Click("MenuAddMoves/Close");
        game.Wait(0.25f);
        game.Click($"MenuPlay/{button}");
        game.WaitUntil(() => !game.IsOpen(Menus.Play));
        game.WaitUntil(() => Scenes.Current == scene && (game.CanShoot || game.IsOpen(Menus.Play)));

        // Trying again pays for a second entry and leaves 4800, while leaving for the map keeps
        // 4900.
        Assert.Equal((0, 4, Gold - paid), (Prefs.GetInt("StreakCount"), InitScript.Lifes, InitScript.Gems));
    });

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_lost_streak_leaves_an_empty_dish_without_its_sparkles(int streak) => Scenario.Run(game =>
    {
        Prefs.SetInt("StreakCount", streak);
        game.EnterLevel();
        game.RunOutOfMoves();
        game.Click("MenuAddMoves/Close");
        game.Click("MenuAddMoves/Close");
        game.WaitForMenu(Menus.Play);
        var dialog = GameGuiMgr.Instance.MenuPlayUi!.Require<MenuPlay>();
        // The sparkles have to be seen lit first, or the check below would also pass if they had
        // never appeared.
        game.WaitUntil(() => dialog.BackDishSparkles.Active);

        game.Wait(2f);
        Assert.Equal((0, false), (Prefs.GetInt("StreakCount"), dialog.BackDishSparkles.Active));
    });

    [Theory]
    [InlineData("MultiplierInfo", Menus.MultiplierIntro)]
    [InlineData("StreakInfo", Menus.StreakIntro)]
    [InlineData("StartItem2", "BoostShop")]
    public void The_try_again_form_comes_back_after_what_it_opens(string button, string opened) => Scenario.Run(game =>
    {
        game.EnterLevel();
        game.RunOutOfMoves();
        game.Click("MenuAddMoves/Close");
        game.Wait(1.5f);
        game.Click($"MenuPlay/{button}");
        game.Wait(1f);
        game.Click($"{opened}/Close");

        // The lost level behind is never left uncovered: a pause there would resume it, and it would be lost a second time.
        game.WaitUntil(() => !game.IsOpen(opened));
        game.Tap(GameDriver.Locate("PanBottom/Pause")!);
        game.Click("MenuPlay/TryAgain");

        game.WaitUntil(() => game.CanShoot);
    });

    [Fact]
    public void A_player_without_gold_can_always_leave_for_the_map() => Scenario.Run(game =>
    {
        // Exactly one entry price, so the level begins with 0 gold and neither the moves nor
        // another try can be paid for.
        game.EnterLevel(gold: Price);
        game.RunOutOfMoves();
        game.Tap(GameDriver.Locate("MenuAddMoves/Buy")!);
        game.Click("MenuAddMoves/Close");
        game.Wait(1f);
        game.Tap(GameDriver.Locate("MenuPlay/TryAgain")!);
        game.Click("MenuPlay/Close");
        game.WaitUntil(() => Scenes.Current == "map");

        Assert.Equal(0, InitScript.Gems);
    });
}
