namespace Tumblewick;

public sealed partial class GameMgr
{
    public ConfigList<ItemModel> itemCfgList { get; } = new("Config/ItemList.json");
    public ConfigList<PassModel> passCfgList { get; } = new("Config/PassList.json");
    public ConfigList<LotteryRewardModel> lotteryCfgList { get; } = new("Config/LotteryList.json");
    public ConfigList<StreakRewardsModel> streakRewardsCfgList { get; } = new("Config/StreakRewards.json");
}
