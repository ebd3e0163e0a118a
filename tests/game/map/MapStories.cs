namespace Tumblewick.Tests;

/// <summary>Steps that the stories about the map share.</summary>
internal static class MapStories
{
    public static readonly DateTimeOffset Noon = new Scenario().StartTime;

    public static LevelsMap Map => LevelsMap._instance;

    public static float CameraY => Camera.Main.Node.Position.Y;

    public static string GoldLabel => TextOf("TopBar/Gems");

    public static MapLevel NodeOf(int level) => Map.GetLevel(level, isFindTurn: false)!;

    public static int ShownStars(int level) => NodeOf(level).StarsHoster.Children.Count(star => star.ActiveInHierarchy);

    /// <summary>Opens the map of a player who has seen both later chapters' sweeps, and waits for its offer.</summary>
    public static void ArriveAt(this GameDriver game, int level, string offer = "MenuPlay")
    {
        Prefs.SetInt("LevelMap1", level > 20 ? 1 : 0);
        Prefs.SetInt("LevelMap2", level > 40 ? 1 : 0);
        game.Reach(level, offer);
    }

    public static void Close(this GameDriver game, string menu = "MenuPlay")
    {
        game.Click($"{menu}/Close");
        game.WaitUntil(() => !game.IsOpen(menu));
    }

    /// <summary>Plays the offered level, made to be won in one shot, and returns as the map is back.</summary>
    public static void WinOfferedLevel(this GameDriver game, Action? inLevel = null)
    {
        game.WriteAsset($"Levels/{Prefs.GetInt("OpenLevel")}.txt", InlineLevel.Text("0 0 0 0 1 1 1", launcher: "1,1,1", moves: 3));
        game.Click("MenuPlay/Play");
        game.WaitUntil(() => game.IsInLevel);
        inLevel?.Invoke();
        game.ShootAt(row: 0, col: 5);
        game.WaitForMenu("MenuWin");
        game.Click("MenuWin/Next");
        game.WaitUntil(() => Scenes.Current == "map");
    }

    /// <summary>Brings a level's node into view and taps it.</summary>
    public static void TapLevel(this GameDriver game, int level)
    {
        Map.MoveCameraToLevel(level, isNeedMoveWayPoint: false);
        game.Step();
        game.Tap(NodeOf(level).Node);
        game.Step(3);
    }

    /// <summary>Drags the map a screen further: towards the higher levels for 1, back for -1.</summary>
    public static void Swipe(this GameDriver game, int direction)
    {
        var half = new Vector2(0f, 450f * direction);
        game.Drag((Screen.Size / 2f) + half, (Screen.Size / 2f) - half, frames: 30);
        game.Wait(1.5f);
    }
}
