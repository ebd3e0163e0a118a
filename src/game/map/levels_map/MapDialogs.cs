namespace Tumblewick;

/// <summary>
/// The map makes its offers after a delay, in which the player may have opened a dialog or paid for a level. This settles who gives way.
/// </summary>
internal static class MapDialogs
{
    /// <summary>Nothing is lost when these are taken away.</summary>
    private static readonly string[] Yielding =
        [Menus.Play, Menus.GoldMode, Menus.BoxAward, Menus.CollectStatue, Menus.MapSettings, Menus.LifeShop];

    /// <summary>These pay prizes, or bring the play dialog back when they close.</summary>
    private static readonly string[] Holding = [Menus.Lottery, Menus.GetBoxAward, Menus.MultiplierIntro, Menus.StreakIntro, Menus.Shop];

    public static bool IsLeavingMap => !Menus.IsOnMap || MenuManager.Instance.IsEnteringLevel;

    /// <summary>
    /// Whether the player is in the middle of something that no offer may interrupt. A dialog shown for the first time
    /// appears a frame later, and holds the map from the moment it is asked for.
    /// </summary>
    public static bool IsHeld => IsLeavingMap || Array.Exists(Holding, menu => Menus.IsOpen(menu) || GameGuiMgr.Instance.IsMenuOnItsWay(menu));

    public static bool IsMapClear => !IsHeld && !Array.Exists(Yielding, Menus.IsOpen);

    /// <summary>Takes away the dialogs that give way to a show or a gift.</summary>
    public static void MakeWay()
    {
        Menus.Hide(Yielding);
        State = GameState.Map;
    }
}
