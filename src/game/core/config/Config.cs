using System.Text.Json;

namespace Tumblewick.Configs;

public static class Config
{
    /// <summary>The objects of a JSON array asset, or null when the asset is empty.</summary>
    public static async Task<List<JsonElement>?> LoadConfigModels(string assetId)
    {
        var text = await ServiceMgr.Loader.LoadStringAsync(assetId, AssetLoadType.LatestLocal);
        return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<List<JsonElement>>(text);
    }
}
