namespace Tumblewick;

/// <summary>One of the items that a win streak brings into the next level.</summary>
public sealed class StreakRewardInfo
{
    public string itemName = "";
    public int itemCnt;

    public override string ToString() => $"  {itemName}    {itemCnt}";
}
