namespace Tumblewick.Driver;

// Ways into the map and into a level.
public sealed partial class GameDriver
{
    /// <summary>A level on which no lesson starts and every booster is unlocked.</summary>
    public const int PlainLevel = 50;

    /// <summary>Halfway across and three quarters down, where the entry screen has its Play button.</summary>
    public static Vector2 EntryPlayPoint => new(Screen.Width / 2f, Screen.Height / 4f);

    /// <summary>Writes the save of a returning player who has won every level before this one.</summary>
    public void GiveProgress(int level, int gold = 5000, int stars = 3)
    {
        Prefs.SetInt("Lauched", 1);
        Prefs.SetInt("FirstGame", 1);
        Prefs.SetInt("Gems", gold);
        Prefs.SetInt("Lifes", 5);
        Prefs.SetInt("Sound", 1);
        Prefs.SetFloat("Music", 1f);
        Prefs.SetInt("MaxUnLockLevel", level);
        for (var won = 1; won < level; won++)
        {
            Prefs.SetInt($"Level.{won:00000}.StarsCount", stars);
        }
    }

    /// <summary>Presses Play on the entry screen and waits until the map is built.</summary>
    public void OpenMap()
    {
        WaitUntil(() => Scenes.Current == "menu" && Ui.HandlerAt(EntryPlayPoint) is not null);
        Tap(EntryPlayPoint);
        WaitUntil(() => Scenes.Current == "map" && LevelsMap._instance.Exists() && LevelsMap._instance.Node.ActiveInHierarchy);
        Step(2);
    }

    /// <summary>Starts a level with a board of the story's own, and waits for the first shot. See <see cref="InlineLevel.Text"/>.</summary>
    public void StartLevel(string board, string launcher = "", int moves = 20, string keys = "", int number = PlainLevel)
    {
        WriteAsset($"Levels/{number}.txt", InlineLevel.Text(board, launcher, moves, keys));
        StartLevel(number);
    }

    /// <summary>Starts one of the game's levels and waits for the first shot.</summary>
    public void StartLevel(int number)
    {
        LoadLevel(number);
        WaitUntilSettled();
    }

    /// <summary>Goes into a level past the play dialog, free of charge, and returns as soon as its scene is there.</summary>
    public void LoadLevel(int number)
    {
        if (!Prefs.HasKey("MaxUnLockLevel"))
        {
            GiveProgress(number);
        }

        if (Scenes.Current is "" or "menu")
        {
            OpenMap();
        }

        var previous = MainBatScript.inst;
        Prefs.SetInt("OpenLevel", number);

        // The map does this between two levels; a ghost or ladder level leaves scrolling switched off.
        CreatorBatBall.G_isUseMoveLevelDown = true;
        Scenes.Load("game");
        WaitUntil(() => IsInLevel && MainBatScript.inst != previous);
    }
}
