namespace Tumblewick;

public sealed partial class GameGuiMgr
{
    private const float SmallScale = 0.6f;

    private readonly Dictionary<string, Slot> _slots = new()
    {
        ["MenuPlay"] = new(),
        ["MenuSettings"] = new(),
        ["MapSceneUI"] = new(),
        ["LotteryView"] = new(),
        ["MenuWin"] = new(),
        ["MenuBoxAward"] = new(),
        ["MenuGetBoxAward"] = new(),
        ["MenuPause"] = new(),
        ["MenuLifeShop"] = new(SmallScale),
        ["MenuFailed"] = new(),
        ["PreFailedBanner"] = new(SmallScale),
        ["BoostShop"] = new(),
        ["PrePlayBanner"] = new(),
        ["Tutorial"] = new(SmallScale),
        ["Congratulation"] = new(),
        ["BattlePanel"] = new(),
        ["LevelsMap"] = new(SmallScale),
        ["MenuShowAward"] = new(),
        ["MenuTarget"] = new(),
        ["MenuAddMoves"] = new(),
        ["MenuStreakFailed"] = new(),
        ["MenuStreakWinIntro"] = new(),
        ["MenuMapSettings"] = new(),
        ["MenuGoldMode"] = new(),
        ["MenuCollectStatue"] = new(),
        ["MenuBeilvIntro"] = new(),
        ["UnLockProp"] = new(),
    };

    /// <summary>The slot that all unregistered paths share.</summary>
    private readonly Slot _emptyObject = new(SmallScale);

    public Node? MenuPlayUi => GetMenuUi("MenuPlay");
    public Node? SettingUi => GetMenuUi("MenuSettings");
    public Node? MapSceneUi => GetMenuUi("MapSceneUI");
    public Node? LotteryUi => GetMenuUi("LotteryView");
    public Node? MenuWinUi => GetMenuUi("MenuWin");
    public Node? PauseUi => GetMenuUi("MenuPause");
    public Node? MenuLifeShopUi => GetMenuUi("MenuLifeShop");
    public Node? MenuFailedUi => GetMenuUi("MenuFailed");
    public Node? MenuPreFailedBannerUi => GetMenuUi("PreFailedBanner");
    public Node? MenuBoostShopUi => GetMenuUi("BoostShop");
    public Node? MenuPrePlayBannerUi => GetMenuUi("PrePlayBanner");
    public Node? MenuTutorialUi => GetMenuUi("Tutorial");
    public Node? MenuCongratulationUi => GetMenuUi("Congratulation");
    public Node? BattlePanelUi => GetMenuUi("BattlePanel");
    public Node? MenuShowAwardUi => GetMenuUi("MenuShowAward");
    public Node? MenuTargetUi => GetMenuUi("MenuTarget");
    public Node? MenuAddMoveUi => GetMenuUi("MenuAddMoves");
    public Node? MenuStreakFailedUi => GetMenuUi("MenuStreakFailed");
    public Node? MenuStreakWinIntroUi => GetMenuUi("MenuStreakWinIntro");
    public Node? MenuMapSettingsUi => GetMenuUi("MenuMapSettings");
    public Node? MenuGoldModeUi => GetMenuUi("MenuGoldMode");
    public Node? MenuCollectStatueUi => GetMenuUi("MenuCollectStatue");
    public Node? MenuBeilvIntroUi => GetMenuUi("MenuBeilvIntro");
    public Node? MenuUnLockPropUi => GetMenuUi("UnLockProp");

    /// <summary>The menu of a path, or null until it has been shown for the first time.</summary>
    public Node? GetMenuUi(string objectPath) => SlotOf(objectPath).Menu;

    private Slot SlotOf(string objectPath)
    {
        if (_slots.TryGetValue(objectPath, out var slot))
        {
            return slot;
        }

        Log.Error($"*******No Find MenuUI*********:{objectPath}");
        return _emptyObject;
    }

    private sealed class Slot(float scale = 1f)
    {
        /// <summary>The size of the menu under the menu canvas.</summary>
        public float Scale { get; } = scale;

        public Node? Menu { get => field.OrNull(); set; }
    }
}
