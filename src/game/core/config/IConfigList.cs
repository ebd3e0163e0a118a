namespace Tumblewick.Configs;

public interface IConfigList
{
    /// <summary>The table's path among the assets.</summary>
    string AssetId { get; }

    int Count { get; }

    /// <summary>Replaces the rows with those of the asset; false, with the rows kept, when the asset is empty.</summary>
    Task<bool> Load();
}
