/*
 * Keeps the dialog names in one place and wraps the calls that GameGuiMgr takes them in. Show,
 * Hide and IsOpen go through its Instance, which must exist by then. The scene tests compare the
 * current scene's name, so they change as soon as that name does, and OpenLevel is read from the
 * saved preferences at each use.
 */
namespace Tumblewick;

/// <summary>The names that the dialogs are registered under, and what all of them ask of the game around them.</summary>
public static class Menus
{
    public const string AddMoves = "MenuAddMoves";
    public const string BoxAward = "MenuBoxAward";
    public const string CollectStatue = "MenuCollectStatue";
    public const string Entry = "PlayMain";
    public const string GameOver = "MenuGameOver";
    public const string GetBoxAward = "MenuGetBoxAward";
    public const string GoldMode = "MenuGoldMode";
    public const string LevelPanel = "BattlePanel";
    public const string LifeShop = "MenuLifeShop";
    public const string Lottery = "LotteryView";
    public const string MapSettings = "MenuMapSettings";
    public const string MultiplierIntro = "MenuBeilvIntro";
    public const string Pause = "MenuPause";
    /// <summary>
    /// WinStreakObj also compares its parent node's name with this text and with Win, so a changed
    /// value must match the node names too.
    /// </summary>
    public const string Play = "MenuPlay";
    public const string PreFailedBanner = "PreFailedBanner";
    public const string Settings = "MenuSettings";
    public const string Shop = "BoostShop";
    public const string ShowAward = "MenuShowAward";
    public const string StreakFailed = "MenuStreakFailed";
    public const string StreakIntro = "MenuStreakWinIntro";
    public const string Target = "MenuTarget";
    public const string Win = "MenuWin";
    public const string WorldMap = "LevelsMap";

    internal static bool IsOnMap => Scenes.Current == SceneNames.Map;

    internal static bool IsInLevel => Scenes.Current == SceneNames.Level;

    /// <summary>The level that is being offered or played.</summary>
    internal static int OpenLevel => Prefs.GetInt(SaveKeys.OpenLevel, 1);

    internal static void Show(string menu) => GameGuiMgr.Instance.ShowMenu(menu);

    /// <summary>
    /// Hides the menus one by one in the order given; with no names it does nothing.
    /// </summary>
    internal static void Hide(params ReadOnlySpan<string> menus)
    {
        foreach (var menu in menus)
        {
            GameGuiMgr.Instance.HideMenuUiWithPath(menu);
        }
    }

    internal static bool IsOpen(string menu) => GameGuiMgr.Instance.CheckMenuUiIsActive(menu);

    /// <summary>
    /// Stays silent when there is no sound player.
    /// </summary>
    internal static void PlayButtonSound() => Sounds.OrNull()?.PlaySound(Sounds.tongyonganniu);
}
