namespace Tumblewick;

public sealed partial class GameMgr
{
    public ConfigList<ItemModel> itemCfgList { get; } = new("Config/ItemList.json");
    public ConfigList<PassModel> passCfgList { get; } = new("Config/PassList.json");
    public ConfigList<LotteryRewardModel> lotteryCfgList { get; } = new("Config/LotteryList.json");
    public ConfigList<StreakRewardsModel> streakRewardsCfgList { get; } = new("Config/StreakRewards.json");

    /// <summary>Reads the four tables. The reads block, so they are filled when this returns; a broken one is logged and skipped.</summary>
    public void LoadConfig()
    {
        foreach (var table in (IConfigList[])[itemCfgList, passCfgList, lotteryCfgList, streakRewardsCfgList])
        {
            if (table.Load().Exception?.GetBaseException() is { } fault)
            {
                Log.Error($"{table.AssetId} cannot be read: {fault.Message}");
            }
        }
    }

    /// <summary>The ids of the items offered before a level.</summary>
    public List<int> GetPassItemsList(int passId) => [.. Entries(passCfgList.Get(passId)?.ItemsList, '|').Select(int.Parse)];

    /// <summary>The rewards of a win streak; one longer than the table earns the last row's.</summary>
    public List<StreakRewardInfo> GetStreakRewardsList(int id) =>
    [
        .. Entries(streakRewardsCfgList.Get(Math.Min(id, streakRewardsCfgList.Count))?.ItemsList, '-')
            .Select(entry => entry.Split('|'))
            .Select(parts => new StreakRewardInfo { itemName = parts[0], itemCnt = int.Parse(parts[1]) }),
    ];

    private static string[] Entries(string? list, char separator) => string.IsNullOrEmpty(list) ? [] : list.Split(separator);
}
