using System.Text;

namespace Tumblewick.Services;

public sealed class LoadService
{
    /// <summary>The text of an asset; every <paramref name="type"/> reads it from the same place. The task has ended when this returns.</summary>
    public Task<string> LoadStringAsync(string assetIdOrPath, AssetLoadType type) => ServiceMgr.GetFileData(assetIdOrPath) is { } data
        ? Task.FromResult(Encoding.UTF8.GetString(data))
        : Task.FromException<string>(new FileNotFoundException($"There is no asset \"{assetIdOrPath}\"."));
}
