/*
 * Load has each new row parse its own JSON element, then files it under the Id that Parse set.
 */
namespace Tumblewick.Configs;

/// <summary>A table of rows keyed by id, read from one JSON array.</summary>
public sealed class ConfigList<T>(string assetId) : IConfigList
    where T : ConfigModel, new()
{
    private readonly Dictionary<int, T> _rows = [];

    public string AssetId { get; } = assetId;

    public int Count => _rows.Count;

    public T? Get(int id) => _rows.GetValueOrDefault(id);

    public async Task<bool> Load()
    {
        var models = await Config.LoadConfigModels(AssetId);
        if (models is null)
        {
            return false;
        }

        _rows.Clear();
        foreach (var model in models)
        {
            var row = new T();
            row.Parse(model);
            // Filed by assignment, so a repeated id keeps the later row instead of throwing.
            _rows[row.Id] = row;
        }

        return true;
    }
}
