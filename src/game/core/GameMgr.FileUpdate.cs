namespace Tumblewick;

// The file lists of the update path, by file name.
public sealed partial class GameMgr
{
    public Dictionary<string, Md5Info> fileMd5Dic { get; set; } = [];

    public Dictionary<string, Md5Info> fileMd5Dic_FAR { get; set; } = [];

    public Dictionary<string, Md5Info> needMd5UpdateFile { get; set; } = [];
}
