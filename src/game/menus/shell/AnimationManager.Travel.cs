/*
 * Routes a popup's buttons to a level, to the map or out of the game. Ways into a level that cost
 * gold pass through TryPayForLevel, and a refusal leaves the popup open. Ways out end in GoToMap,
 * which recycles the level's objects while still in the level, hides the dialogs and then loads
 * the map. Quitting handlers stack up: StreakReset calls MenuPauseQuit, which calls OnQuitBtn,
 * which takes the life and leaves.
 */
namespace Tumblewick;

// Into levels and out of them.
public sealed partial class AnimationManager
{
    private static LevelsMap Map => LevelsMap._instance;

    public void StartScenePlay(bool isSocialPlay)
    {
        if (isSocialPlay)
        {
            SocialLogin();
            return;
        }

        GoToMap();
        DataReportMgr.Instance.LogUserLoginEvent();
    }

    public void Play()
    {
        Menus.PlayButtonSound();
        switch (Name)
        {
            // Payment is attempted inside the guard. If it is refused, no other case fits this
            // name and the press does nothing beyond its sound.
            case Menus.PreFailedBanner when TryPayForLevel():
                GoOnFailed();
                break;
            case Menus.GameOver or Menus.Entry:
                GoToMap();
                break;
            // The order of the two Play cases matters: the guarded one takes the map, and what is
            // left restarts the level.
            case Menus.Play when Menus.IsOnMap:
                StartPaidLevel();
                break;
            case Menus.Play:
                RestartLevel();
                break;
            case Menus.GoldMode:
                Menus.Hide(Menus.GoldMode);
                ReadyLoadGame();
                break;
        }
    }

    public void MenuPlayUpObjPlay()
    {
        if (Menus.IsInLevel)
        {
            LevelEnding.Lost.Report();
            RestartLevel();
        }
        else
        {
            StartPaidLevel();
        }
    }

    public void MenuPlayUpObjClose()
    {
        if (Menus.IsInLevel)
        {
            // Here closing means giving up the lost level, so it is reported before the trip to
            // the map, which will offer the level again.
            LevelEnding.Lost.Report();
            RePlayEvent();
        }
        else
        {
            CloseMenu();
        }
    }

    public void ReadyLoadGame() => MenuManager.Instance.StartCoroLoadGameScene();

    public void RestartLevel()
    {
        if (TryPayForLevel())
        {
            Menus.Hide(Menus.Play, Menus.Win);
            // GoToLoad comes before the level scene is requested, since it recycles the old
            // level's objects and asks for the loading scene first.
            GoToLoad();
            Scenes.Load(SceneNames.Level);
        }
    }

    public void GoToLoad()
    {
        if (Menus.IsInLevel)
        {
            PackUpLevel();
        }

        Menus.PlayButtonSound();
        Menus.Hide(Menus.Settings, Menus.Play, Menus.Pause);
        CreatorBatBall.G_isUseMoveLevelDown = true;
        Scenes.Load(SceneNames.Loading);
    }

    /// <summary>Goes to the map, which then offers the same level again.</summary>
    public void RePlayEvent()
    {
        Menus.Hide(Menus.Win);
        // Set before GoToMap, so that the flag is in place by the time the map is loaded.
        Map.isClickRePlay = true;
        GoToMap();
    }

    public void GoToMap()
    {
        if (Menus.IsInLevel)
        {
            GameLauncher.Instance.RestoreGhostNode();
            PackUpLevel();
        }

        // Only the win popup marks the level as won; going to the map from a popup of another name
        // leaves LastLevelWin alone.
        if (Name == Menus.Win)
        {
            Menus.Hide(Menus.Win);
            Map.LastLevelWin = true;
        }

        Menus.PlayButtonSound();
        Menus.Hide(Menus.LevelPanel, Menus.Settings, Menus.Play, Menus.Pause);
        LoadMap();
    }

    public void RecycleObj()
    {
        var game = GameMgr.Instance;
        game.RecycleBalls();
        game.RecycleMesh();
        game.RecyleGoldEffItem();
        game.RecyleStreakAward();
    }

    public void OnQuitBtn()
    {
        LevelEnding.Quit.Report();
        Map.isShowMenuPlay = false;
        LoseLifeAndGoMap();
    }

    public void LoseLifeAndGoMap()
    {
        InitScript.Instance.SpendLife(1);
        GoToMap();
    }

    public void MenuPauseQuit()
    {
        // This clears isNeedShowMenuPlay, and OnQuitBtn then clears isShowMenuPlay, which is a
        // separate flag.
        Map.isNeedShowMenuPlay = false;
        OnQuitBtn();
    }

    public void StreakReset()
    {
        // The streak is broken here, while the quit report and the lost life come from the chain
        // below, once each.
        WinStreak.BreakOnQuit();
        Menus.Hide(Menus.StreakFailed);
        MenuPauseQuit();
    }

    public void Quit()
    {
        // Outside a level this ends the whole game; inside one it adds a life and returns to the
        // map.
        if (!Menus.IsInLevel)
        {
            Engine.Quit();
            return;
        }

        InitScript.Instance.AddLife(1);
        GoToMap();
    }

    private static bool TryPay(int price)
    {
        // A balance equal to the price is enough: 50 gems pay for 50, while 49 are refused and
        // nothing is spent.
        if (InitScript.Gems < price)
        {
            return false;
        }

        InitScript.Instance.SpendGems(price, playSound: true);
        return true;
    }

    private static bool TryPayForLevel()
    {
        var price = LevelEditorBase.Instance.PlayNeedGold;
        var isPaid = TryPay(price);
        // Written on refusal too, so a zero replaces the amount noted for an earlier try.
        GameMgr.Instance.GoldPaidForTry = isPaid ? price : 0;
        return isPaid;
    }

    private static void LoadMap()
    {
        // Without a menu manager there is no loading screen to show, so the map scene is loaded
        // directly.
        if (MenuManager.Instance.OrNull() is not { } manager)
        {
            Scenes.Load(SceneNames.Map);
            return;
        }

        if (Scenes.Current == SceneNames.Entry)
        {
            manager.ShowFirstLoading();
        }
        else
        {
            manager.ShowLoading();
        }

        manager.StartLoadMapScene();
    }

    private void StartPaidLevel()
    {
        if (TryPayForLevel())
        {
            Menus.Hide(Menus.Play);
            ReadyLoadGame();
        }
    }

    private void PackUpLevel()
    {
        // Callers check Menus.IsInLevel first, so the flag is raised only when leaving a level.
        Map.haveLoadGameScene = true;
        RecycleObj();
    }
}
