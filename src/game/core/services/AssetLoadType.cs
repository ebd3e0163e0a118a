namespace Tumblewick.Services;

public enum AssetLoadType
{
    Local,
    Patch,
    Remote,
    LatestLocal,
}
