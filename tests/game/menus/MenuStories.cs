namespace Tumblewick.Tests;

/// <summary>The ways to the dialogs that several stories take.</summary>
internal static class MenuStories
{
    public const int StoryLevel = GameDriver.PlainLevel;
    public const int Gold = 5000;
    public const int Price = 100;

    /// <summary>Offers a level that one shot wins.</summary>
    public static void OfferLevel(this GameDriver game, int gold = Gold, string keys = "")
    {
        game.WriteAsset($"Levels/{StoryLevel}.txt", InlineLevel.Text("1 1 1 1 1 1 1 1 1 1 1", launcher: "1", moves: 3, keys));
        game.Reach(StoryLevel, Menus.Play, gold);
    }

    public static void EnterLevel(this GameDriver game, int gold = Gold, string keys = "")
    {
        Prefs.SetInt("NoMoreMoves", 1);
        game.OfferLevel(gold, keys);
        game.Click("MenuPlay/Play");
        game.WaitUntilSettled();
    }

    public static void WinLevel(this GameDriver game, string keys = "")
    {
        game.EnterLevel(keys: keys);
        game.ShootAt(row: 0, col: 5);
        game.WaitForMenu(Menus.Win);
    }

    public static void RunOutOfMoves(this GameDriver game)
    {
        LevelData.LimitAmount = 0;
        game.WaitForMenu(Menus.AddMoves);
        game.Wait(1f);
    }

    /// <summary>Gives the level up from the pause dialog and plays it again from the map, until it has settled.</summary>
    public static void QuitAndPlayAgain(this GameDriver game)
    {
        game.Click("BattlePanel/Pause");
        game.Click("MenuSettings/Exit");
        game.Click("MenuPause/Quit");
        game.Click("MenuPlay/Play");
        game.WaitUntil(() => game.IsInLevel);
        game.WaitUntilSettled();
    }

    public static void DoubleClick(this GameDriver game, string path)
    {
        game.Wait(Content.Dialog.OpenSeconds);
        game.Click(path);
        game.Tap(Pointer.Position);
    }
}
