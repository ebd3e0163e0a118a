/*
 * Maps each registered menu path to a slot that keeps the menu's node, its scale, whether its
 * first showing is pending and the scene it was asked for on. The named properties go through
 * GetMenuUi, and that through SlotOf; ShowMenu and CreateAndShow write to the slot that SlotOf
 * hands them. The set of paths is fixed at construction, and only the contents of the slots
 * change.
 */
namespace Tumblewick;

public sealed partial class GameGuiMgr
{
    private const float SmallScale = 0.6f;

    /// <summary>
    /// A menu needs an entry here to have a slot of its own. The scale counts only under the menu
    /// canvas: a SmallScale menu is created at 0.6 there, but at 1 under a parent that the caller
    /// passes to ShowMenu.
    /// </summary>
    private readonly Dictionary<string, Slot> _slots = new()
    {
        [Menus.Play] = new(),
        [Menus.Settings] = new(),
        ["MapSceneUI"] = new(),
        [Menus.Lottery] = new(),
        [Menus.Win] = new(),
        [Menus.BoxAward] = new(),
        [Menus.GetBoxAward] = new(),
        [Menus.Pause] = new(),
        [Menus.LifeShop] = new(SmallScale),
        ["MenuFailed"] = new(),
        [Menus.PreFailedBanner] = new(SmallScale),
        [Menus.Shop] = new(),
        ["PrePlayBanner"] = new(),
        ["Tutorial"] = new(SmallScale),
        ["Congratulation"] = new(),
        [Menus.LevelPanel] = new(),
        [Menus.WorldMap] = new(SmallScale),
        [Menus.ShowAward] = new(),
        [Menus.Target] = new(),
        [Menus.AddMoves] = new(),
        [Menus.StreakFailed] = new(),
        [Menus.StreakIntro] = new(),
        [Menus.MapSettings] = new(),
        [Menus.GoldMode] = new(),
        [Menus.CollectStatue] = new(),
        [Menus.MultiplierIntro] = new(),
        ["UnLockProp"] = new(),
    };

    /// <summary>The slot that all unregistered paths share.</summary>
    private readonly Slot _emptyObject = new(SmallScale);

    public Node? MenuPlayUi => GetMenuUi(Menus.Play);
    public Node? SettingUi => GetMenuUi(Menus.Settings);
    public Node? MapSceneUi => GetMenuUi("MapSceneUI");
    public Node? LotteryUi => GetMenuUi(Menus.Lottery);
    public Node? MenuWinUi => GetMenuUi(Menus.Win);
    public Node? PauseUi => GetMenuUi(Menus.Pause);
    public Node? MenuLifeShopUi => GetMenuUi(Menus.LifeShop);
    public Node? MenuFailedUi => GetMenuUi("MenuFailed");
    public Node? MenuPreFailedBannerUi => GetMenuUi(Menus.PreFailedBanner);
    public Node? MenuBoostShopUi => GetMenuUi(Menus.Shop);
    public Node? MenuPrePlayBannerUi => GetMenuUi("PrePlayBanner");
    public Node? MenuTutorialUi => GetMenuUi("Tutorial");
    public Node? MenuCongratulationUi => GetMenuUi("Congratulation");
    public Node? BattlePanelUi => GetMenuUi(Menus.LevelPanel);
    public Node? MenuShowAwardUi => GetMenuUi(Menus.ShowAward);
    public Node? MenuTargetUi => GetMenuUi(Menus.Target);
    public Node? MenuAddMoveUi => GetMenuUi(Menus.AddMoves);
    public Node? MenuStreakFailedUi => GetMenuUi(Menus.StreakFailed);
    public Node? MenuStreakWinIntroUi => GetMenuUi(Menus.StreakIntro);
    public Node? MenuMapSettingsUi => GetMenuUi(Menus.MapSettings);
    public Node? MenuGoldModeUi => GetMenuUi(Menus.GoldMode);
    public Node? MenuCollectStatueUi => GetMenuUi(Menus.CollectStatue);
    public Node? MenuBeilvIntroUi => GetMenuUi(Menus.MultiplierIntro);
    public Node? MenuUnLockPropUi => GetMenuUi("UnLockProp");

    /// <summary>The menu of a path, or null until it has been shown for the first time.</summary>
    public Node? GetMenuUi(string objectPath) => SlotOf(objectPath).Menu;

    private Slot SlotOf(string objectPath)
    {
        if (_slots.TryGetValue(objectPath, out var slot))
        {
            return slot;
        }

        // An unregistered path is logged yet still gets a slot, so callers can use the result
        // without a null check.
        Log.Error($"*******No Find MenuUI*********:{objectPath}");
        return _emptyObject;
    }

    /// <summary>
    /// This has to be a reference type: the load callback in ShowMenu captures the slot and later
    /// writes the menu into the same object that the dictionary holds.
    /// </summary>
    private sealed class Slot(float scale = 1f)
    {
        /// <summary>The size of the menu under the menu canvas.</summary>
        public float Scale { get; } = scale;

        /// <summary>
        /// Reads pass through OrNull, and ShowMenu goes by the result: null means create the menu,
        /// anything else means just activate it.
        /// </summary>
        public Node? Menu { get => field.OrNull(); set; }

        /// <summary>
        /// ShowMenu sets this before it loads a template, and CreateAndShow clears it first thing,
        /// so it also drops when the template is null or the scene has changed.
        /// </summary>
        public bool IsOnItsWay { get; set; }

        /// <summary>The scene on which the menu was last asked for.</summary>
        public string Scene { get; set; } = "";
    }
}
