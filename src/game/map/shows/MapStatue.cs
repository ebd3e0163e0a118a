/*
 * Shows a statue as locked or open by comparing its level with the highest one reached, and
 * answers taps on it. A tap on a locked statue opens the collect menu for its level; on an open
 * one it at most writes to the log. The look is set on enabling and does not follow a later change
 * of the highest level.
 */
namespace Tumblewick;

/// <summary>A statue on the map, collected when the player reaches its level.</summary>
public sealed class MapStatue : Component, IWorldPointerHandler
{
    /// <summary>
    /// The space belongs to the name, by which Spark looks the child up.
    /// </summary>
    public const string SparkName = "fx_scene_ statue";

    public required Sprite _unLockSprite;
    public required Sprite _lockSprite;
    public required SpriteRenderer _statue;
    public required Node _lock;
    public required Node _statueEff02;
    public int openLevel = -1;

    /// <summary>The effect that flies to the harvest bank.</summary>
    public Node Spark => Node[SparkName];

    public static bool IsCollected(int level) => Prefs.GetInt($"MapStatue{level}") != 0;

    void IWorldPointerHandler.OnWorldTap()
    {
        if (!LevelsMap.GetIsClickEnabled() || GameGuiMgr.G_MapCameraScroll || !InitScript.Instance.IsMapCanResponseClick(false))
        {
            return;
        }

        var highest = LevelsMap.HighestLevel;
        // At the highest level itself the saved mark decides: until it is 1, a tap does nothing.
        if (openLevel > highest)
        {
            MenuCollectStatue.OpenLevelFromClick = openLevel;
            Menus.Show(Menus.CollectStatue);
        }
        else if (openLevel < highest || Prefs.GetInt($"MapStatue{highest}") == 1)
        {
            Log.Info("已解锁");
        }
    }

    protected override void OnEnable()
    {
        var isLocked = LevelsMap.HighestLevel < openLevel;
        _statue.Sprite = isLocked ? _lockSprite : _unLockSprite;
        _lock.Active = isLocked;
        _statueEff02.Active = false;
    }
}
