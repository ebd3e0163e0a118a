/*
 * Holds one item's row, which Parse fills from a JSON object; a missing member gives an empty
 * string, or 0 for the id.
 */
using System.Text.Json;

namespace Tumblewick.Configs;

public sealed class ItemModel : ConfigModel
{
    public string Name { get; private set; } = "";
    public string EffctList { get; private set; } = "";
    public string EnName { get; private set; } = "";

    public override void Parse(JsonElement model)
    {
        Id = model.GetInt32("id");
        Name = model.GetString("name");
        EffctList = model.GetString("effcts");
        EnName = model.GetString("enName");
    }
}
