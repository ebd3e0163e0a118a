namespace Tumblewick.Consts;

public static partial class GameConstants
{
    /// <summary>The list of updated files that this device has.</summary>
    public static string GameFileMd5Path => DataFolder.Path + "/filemd5";

    /// <summary>The list that was fetched from the update server.</summary>
    public static string GameFileMd5Path_FAR => DataFolder.Path + "/filemd5_FAR";
}
