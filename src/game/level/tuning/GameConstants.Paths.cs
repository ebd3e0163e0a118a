namespace Tumblewick.Consts;

public static partial class GameConstants
{
    public static string GameUpdateSvr => Settings.Current.UpdateServer;

    // Where updated files are kept.
    public static string GameUpdateFileDir => DataFolder.Path + "/";
    public static string GameConfigFileDir => DataFolder.Path + "/Config/";
    public static string GamePassFileDir => DataFolder.Path + "/Levels/";

    /// <summary>The list of updated files that this device has.</summary>
    public static string GameFileMd5Path => DataFolder.Path + "/filemd5";

    /// <summary>The list that was fetched from the update server.</summary>
    public static string GameFileMd5Path_FAR => DataFolder.Path + "/filemd5_FAR";
}
