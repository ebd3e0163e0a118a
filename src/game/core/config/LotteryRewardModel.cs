/*
 * Reads the two variants from keys ending in _1 and _2, then gathers them into three lists that
 * share an index. Variant 1 is at 0 and variant 2 at 1, so one index picks a matching name, items
 * and weight.
 */
using System.Text.Json;

namespace Tumblewick.Configs;

/// <summary>One piece of the lottery wheel, in its two variants.</summary>
public sealed class LotteryRewardModel : ConfigModel
{
    public string Name1 { get; private set; } = "";
    public string ItemsList1 { get; private set; } = "";
    public int Weight1 { get; private set; }
    public string Name2 { get; private set; } = "";
    public string ItemsList2 { get; private set; } = "";
    public int Weight2 { get; private set; }

    public List<string> nameList { get; private set; } = [];
    public List<string> itemList { get; private set; } = [];
    public List<int> weightList { get; private set; } = [];

    public override void Parse(JsonElement model)
    {
        Id = model.GetInt32("id");
        Name1 = model.GetString("name_1");
        ItemsList1 = model.GetString("items_1");
        Weight1 = model.GetInt32("weight_1");
        Name2 = model.GetString("name_2");
        ItemsList2 = model.GetString("items_2");
        Weight2 = model.GetInt32("weight_2");
        // Built after the reads above, because the lists copy the values and would not follow a
        // later change.
        nameList = [Name1, Name2];
        itemList = [ItemsList1, ItemsList2];
        weightList = [Weight1, Weight2];
    }
}
