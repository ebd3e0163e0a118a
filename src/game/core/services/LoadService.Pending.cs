namespace Tumblewick.Services;

public sealed partial class LoadService
{
    public Task<string> LoadStringAsync(string assetIdOrPath, AssetLoadType type) => throw new NotImplementedException();
}
