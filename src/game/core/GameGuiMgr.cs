namespace Tumblewick;

/// <summary>The menu registry: makes a menu from its template when it is first asked for, and afterwards only shows and hides it.</summary>
public sealed partial class GameGuiMgr : MsgBase
{
    /// <summary>The map is being dragged, so its nodes ignore taps.</summary>
    public static bool G_MapCameraScroll;

    /// <summary>Speed factor of the grid's scroll-in.</summary>
    public static float G_BatBallMoveSpeed = 1f;

    /// <summary>Pixels at the top of the screen that lie outside its safe area.</summary>
    public float GameMaskTopHeight;

    private static GameGuiMgr? instance;

    private readonly Node? _canvasMenu = Scenes.Find("CanvasMenu");

    private Template? BattlePanelPreLoad;
    private bool _preloadFinished;

    private GameGuiMgr() => Scenes.Unloading += CloseMenusOfSceneLeft;

    public static GameGuiMgr Instance => instance ??= new();

    /// <summary>Shows a menu, under the menu canvas unless a parent is given. The first time, it appears a frame later.</summary>
    public void ShowMenu(string objectPath, Node? parent = null)
    {
        if (IsRefused(objectPath))
        {
            return;
        }

        if (objectPath != Menus.LevelPanel)
        {
            Sounds.PlaySound(Sounds.tanchuang);
        }

        var slot = SlotOf(objectPath);
        slot.Scene = Scenes.Current;
        if (slot.Menu is { } menu)
        {
            menu.Active = true;
        }
        else if (objectPath == Menus.LevelPanel)
        {
            CreateAndShow(objectPath, slot, BattlePanelPreLoad, parent);
        }
        else
        {
            slot.IsOnItsWay = true;
            LoadMenuUIWithPath(objectPath, template => CreateAndShow(objectPath, slot, template, parent));
        }
    }

    /// <summary>Whether a menu has been asked for the first time and is yet to appear.</summary>
    public bool IsMenuOnItsWay(string objectPath) => SlotOf(objectPath).IsOnItsWay;

    public void HideMenuUiWithPath(string objectPath) => GetMenuUi(objectPath)?.Active = false;

    public bool CheckMenuUiIsActive(string objectPath) => GetMenuUi(objectPath) is { ActiveInHierarchy: true };

    private static bool IsRefused(string objectPath) =>
        objectPath == Menus.ShowAward
        || (objectPath == Menus.MapSettings && InitScript.Instance.Exists() && InitScript.Instance._newPlayerGuide.ActiveInHierarchy);

    private static void LoadMenuUIWithPath(string objectPath, Action<Template?> loaded) => Templates.LoadLater(objectPath, loaded);

    private void CreateAndShow(string objectPath, Slot slot, Template? template, Node? parent)
    {
        slot.IsOnItsWay = false;
        if (template is null)
        {
            Log.Warn($"View Init failed, path={objectPath}");
            return;
        }

        if (slot.Scene != Scenes.Current)
        {
            Log.Info($"{objectPath} was asked for on {slot.Scene} and is not opened on {Scenes.Current}");
            return;
        }

        if (slot.Menu is not null)
        {
            Log.Warn("可能重复创建了，删除其中一个");
        }

        slot.Menu ??= Create(objectPath, template, parent ?? _canvasMenu, parent is null ? slot.Scale : 1f);
        slot.Menu?.Active = true;
    }

    /// <summary>
    /// The menu canvas outlives the scenes, and a dialog left open would act on the next scene as if it were its own. The
    /// level's panel is the level controller's to show and hide, and a menu under a parent of its own goes with that parent.
    /// </summary>
    private void CloseMenusOfSceneLeft()
    {
        foreach (var (path, slot) in _slots)
        {
            if (path != Menus.LevelPanel && slot.Scene == Scenes.Current && slot.Menu is { Active: true } menu && menu.Parent == _canvasMenu.OrNull())
            {
                Log.Info($"{path} closes with {slot.Scene}");
                menu.Active = false;
            }
        }
    }

    private static Node Create(string objectPath, Template template, Node? parent, float scale)
    {
        const float MapDepth = 10f;
        var menu = template.Instantiate(parent).Scaled(scale);
        menu.Name = objectPath;
        menu.Get<Canvas>()?.SortingLayer = DrawOrder.Interface;
        if (objectPath == Menus.WorldMap)
        {
            menu.Position = menu.Position.WithZ(MapDepth);
        }

        return menu;
    }

    /// <summary>Fetches the level's panel ahead of time, so that it can open in a level's first frame.</summary>
    public void PreloadGameUI()
    {
        if (!_preloadFinished)
        {
            LoadMenuUIWithPath(Menus.LevelPanel, template => (BattlePanelPreLoad, _preloadFinished) = (template, true));
        }
    }

    /// <summary>Has the end-of-level dialog on show catch up with gold that arrived late.</summary>
    public void UpdateWinGoldText()
    {
        if (MenuWinUi is { ActiveInHierarchy: true } win)
        {
            win.Require<MenuWin>().UpdateWinGoldText();
        }

        if (MenuFailedUi is { ActiveInHierarchy: true } failed)
        {
            failed.Require<MenuFailed>().UpdateWinGoldText();
        }
    }

    /// <summary>Offers a level that was chosen on the map. False, with nothing changed, while a dialog is in the way.</summary>
    public bool CheckMenuPlayCondition(LevelReachedEventArgs args)
    {
        if (CheckMenuUiIsActive(Menus.Play) || CheckMenuUiIsActive(Menus.LifeShop))
        {
            return false;
        }

        Prefs.SetInt(SaveKeys.OpenLevel, args.Number > 0 ? args.Number : GameMgr.Instance.GetMaxUnLockLevel());
        Prefs.Save();
        State = GameState.PlayMenu;
        if (!GameMgr.Instance.isAutoOpenMenuPlaySuccess)
        {
            State = GameState.Map;
        }

        return true;
    }
}
