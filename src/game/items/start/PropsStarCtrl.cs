namespace Tumblewick;

/// <summary>Shows the icons of the start items that were taken into the level.</summary>
public sealed class PropsStarCtrl : Component
{
    public required Node[] zhuti;

    /// <summary>Pictures indexed by <see cref="ItemEffctSubType"/>.</summary>
    public required Sprite[] zhutiSprite;

    protected override void OnStart()
    {
        var items = StartGameItemMgr.instance;
        for (var i = 0; i < zhuti.Length; i++)
        {
            zhuti[i].Active = i < Math.Min(items.itemCntNum, items.itemMaps.Count);
            if (zhuti[i].Active)
            {
                zhuti[i].Require<SpriteRenderer>().Sprite = zhutiSprite[items.itemMaps[i]];
            }
        }
    }
}
