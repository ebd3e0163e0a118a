namespace Tumblewick.Services;

/// <summary>Where the game finds its services.</summary>
public static class ServiceMgr
{
    public static StorageService Storage { get; private set; } = null!;

    public static NetworkService Network { get; private set; } = null!;

    public static LuaStateService LuaState { get; private set; } = null!;

    public static LoadService Loader { get; private set; } = null!;

    public static void Initialize()
    {
        Storage = new StorageService();
        Network = new NetworkService();
        LuaState = new LuaStateService();
        Loader = new LoadService();
    }

    /// <summary>The bytes of an asset. A missing one is logged and gives null.</summary>
    public static byte[]? GetFileData(string filePath)
    {
        var data = Assets.ReadBytes(filePath);
        if (data is null)
        {
            Log.Info($"\n\tno such file '{Assets.Root}/{filePath}' in streamingAssetsPath!");
        }

        return data;
    }

    /// <summary>The text of a file given by its full path.</summary>
    public static string GetFileDateDirect(string file) => File.ReadAllText(file);
}
