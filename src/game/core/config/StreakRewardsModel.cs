using System.Text.Json;

namespace Tumblewick.Configs;

/// <summary>The rewards of a win streak; the id is the streak's length.</summary>
public sealed class StreakRewardsModel : ConfigModel
{
    public string Name { get; private set; } = "";

    /// <summary>Entries of a name and a count, such as "spr|3-addm|2".</summary>
    public string ItemsList { get; private set; } = "";

    public override void Parse(JsonElement model)
    {
        Id = model.GetInt32("id");
        Name = model.GetString("name");
        ItemsList = model.GetString("items");
    }
}
