/*
 * Brings the game to its dialogs and saves a picture of each, with every entry of All as one tour.
 * A tour first sets the player's state, such as level, gold and stored items, then reaches the
 * dialog by clicks, taps or waits. Each step relies on the screen that the one before it left
 * open, so the order matters. Where the game has to be played on, a Bot takes over until a
 * condition holds.
 */
namespace Tumblewick.Playtest;

/// <summary>Every dialog, some of them with no gold and with as much as can be shown.</summary>
internal static class DialogTours
{
    /// <summary>
    /// Dialogs that need no more than arriving at a level are written in place, and the number is
    /// that level.
    /// </summary>
    public static Action<Tour>[] All =>
    [
        Shops, Winning, Losing, Wheel, Boxes, Statue, StartItem,
        tour => tour.SnapOffer(2, Menus.Play, "dialog-play-early", gold: 0),
        tour => tour.SnapOffer(10, "BoostShop", "dialog-gift"),
        tour => tour.SnapOffer(11, Menus.GoldMode, "dialog-gold-level"),
        tour => tour.SnapOffer(14, Menus.Play, "lesson-win-streak"),
        tour => tour.SnapOffer(24, Menus.Play, "lesson-multiplier"),
    ];

    private static void Shops(Tour tour)
    {
        var game = tour.Game;
        tour.SnapOffer(GameDriver.PlainLevel, Menus.Play, "dialog-play-poor", gold: 0);
        Visit("MenuPlay/MultiplierInfo", Menus.MultiplierIntro, "dialog-multiplier");
        Visit("MenuPlay/StreakInfo", Menus.StreakIntro, "dialog-win-streak");
        Visit("MenuPlay/StartItem2", "BoostShop", "dialog-item-shop");
        game.Click("MenuPlay/Close");
        Visit("TopBar/Settings", Menus.MapSettings, "dialog-settings");
        // Lives are spent before the life shop is opened, so that it is pictured for a player who
        // lacks some.
        InitScript.Instance.SpendLife(2);
        Visit("TopBar/Lives", Menus.LifeShop, "dialog-lives");

        // Closes the menu again after its picture, because the next button belongs to the screen
        // beneath. The first three visits all start from MenuPlay, which therefore stays open
        // until it is closed by name.
        void Visit(string button, string menu, string name)
        {
            tour.ClickAndSnap(button, name);
            game.Click($"{menu}/Close");
        }
    }

    private static void Winning(Tour tour)
    {
        var game = tour.Game;
        // The streak and the items are stored before SnapOffer opens the map, so that the play
        // dialog already finds them.
        Prefs.SetInt("StreakCount", 3);
        Prefs.SetInt(nameof(BoostType.TowTimeProp), 1);
        Prefs.SetInt(nameof(BoostType.RandomAdd3Sprite), 12);
        tour.SnapOffer(GameDriver.PlainLevel, Menus.Play, "dialog-play-rich", gold: 999_999);
        game.Click("MenuPlay/Times3");
        game.Click("MenuPlay/StartItem2");
        game.Click("MenuPlay/Play");
        game.WaitUntil(() => GameDriver.Locate("Loading/Tip") is not null);
        tour.Snap("loading-tip", after: 0.16f);
        // A level that is ready for a shot ends the wait too, so it does not depend on the dish
        // being seen.
        game.WaitUntil(() => GameDriver.Locate("Dish_02(Clone)") is not null || game.CanShoot);
        tour.Snap("level-streak-rewards", after: 0.8f);
        // Twenty more moves make a win likelier. The bot stops as soon as the level is decided,
        // and the wait for the win menu below needs that decision to be a win.
        LevelData.LimitAmount += 20;
        new Bot(game).PlayUntil(() => game.IsDecided);
        tour.Snap("level-won");
        tour.Snap("level-bonus-balls", after: 2.5f);
        game.WaitForMenu(Menus.Win);
        tour.Snap("dialog-win-multiplied", after: 6f);
    }

    private static void Losing(Tour tour)
    {
        var game = tour.Game;
        // The streak has to be there before the level starts, as the dialogs for quitting and for
        // running out of moves are also pictured with a streak at stake.
        Prefs.SetInt("StreakCount", 2);
        tour.Arrive(GameDriver.PlainLevel, gold: 999_999);
        game.Click("MenuPlay/Play");
        game.WaitUntilSettled();
        game.Wait(2 * Tour.RestSeconds);
        tour.ClickAndSnap("BattlePanel/Pause", "dialog-pause");
        tour.ClickAndSnap("MenuSettings/Exit", "dialog-quit");
        tour.ClickAndSnap("MenuPause/Quit", "dialog-quit-streak");
        game.Click("MenuPause/Stay");
        RunOutOfMoves(game);
        tour.Snap("lesson-out-of-moves");
        game.Tap(Vector2.One);
        tour.Snap("dialog-out-of-moves-look");
        game.Tap(Vector2.One);
        tour.Snap("dialog-out-of-moves-free");
        game.Click("MenuAddMoves/Free");
        // With none of this item left, running out of moves a second time is pictured without the
        // free offer that was used just above.
        Prefs.SetInt(nameof(BoostType.AddFiveBall), 0);
        RunOutOfMoves(game);
        tour.Snap("dialog-out-of-moves");
        tour.ClickAndSnap("MenuAddMoves/Close", "dialog-out-of-moves-streak");
        tour.ClickAndSnap("MenuAddMoves/Close", "dialog-try-again", after: 2.5f);
    }

    /// <summary>
    /// Sets the limit to 0 instead of playing the moves away. It first waits for a settled board
    /// and a ready shot, so that the change falls between two shots, and returns once the menu for
    /// more moves is open.
    /// </summary>
    private static void RunOutOfMoves(GameDriver game)
    {
        game.WaitUntilSettled();
        game.WaitUntil(() => game.CanShoot);
        LevelData.LimitAmount = 0;
        game.WaitForMenu(Menus.AddMoves);
    }

    private static void StartItem(Tour tour)
    {
        tour.SnapOffer(22, "BoostShop", "dialog-gift-start-item");
        tour.ClickAndSnap("BoostShop/GoOn", "lesson-start-item", after: 3f);
    }

    private static void Wheel(Tour tour)
    {
        tour.SnapOffer(7, Menus.Lottery, "dialog-wheel");
        tour.Game.Click("LotteryView/Spin");
        tour.Game.WaitUntil(() => GameDriver.Locate("LotteryView/Shade") is not null);
        tour.Snap("dialog-wheel-prize", after: 1f);
        tour.Game.WaitUntil(InitScript.Instance.GetMapNewPlayerGuideActive);
        tour.Snap("lesson-harvest-boost");
    }

    private static void Boxes(Tour tour)
    {
        tour.SnapOffer(18, Menus.BoxAward, "dialog-box");
        tour.ClickAndSnap("MenuBoxAward/Claim", "dialog-box-prizes", after: 1f);
        tour.Snap("dialog-box-pick", after: 3f);
        // The picking is left to the bot, and the Collect button shows that it is over.
        new Bot(tour.Game).PlayUntil(() => GameDriver.Locate("MenuGetBoxAward/Collect") is not null);
        tour.Snap("dialog-box-picked");
    }

    private static void Statue(Tour tour)
    {
        const int NextStatue = 32;
        tour.Arrive(12);
        tour.Game.WaitForMenu(Menus.CollectStatue);
        tour.Snap("dialog-statue", after: 4f);
        tour.Game.Click("MenuCollectStatue/GoOn");
        tour.ClickAndSnap("MenuPlay/Close", "map");
        // Both values become 32, well past the level 12 arrived at, so the menu shown directly
        // below pictures a statue that is still locked.
        MenuCollectStatue.StatueOpenLevel = MenuCollectStatue.OpenLevelFromClick = NextStatue;
        GameGuiMgr.Instance.ShowMenu(Menus.CollectStatue);
        tour.Snap("dialog-statue-locked");
    }
}
