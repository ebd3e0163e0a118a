namespace Tumblewick.Services;

public static partial class ServiceMgr
{
    public static LoadService Loader { get; private set; } = null!;
    public static StorageService Storage { get; private set; } = null!;
    public static NetworkService Network { get; private set; } = null!;
    public static LuaStateService LuaState { get; private set; } = null!;
}
