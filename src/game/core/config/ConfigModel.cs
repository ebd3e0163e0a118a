using System.Text.Json;

namespace Tumblewick.Configs;

/// <summary>One row of a configuration table.</summary>
public abstract class ConfigModel
{
    public int Id { get; protected set; }

    public abstract void Parse(JsonElement model);
}
