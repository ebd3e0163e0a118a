/*
 * Compares a local list of file digests with the server's and downloads the entries that differ.
 * StartGameUpdate makes sure a local list exists and requests the remote one, whose callback reads
 * both, records each differing file in _urlMd5Map and requests it. The callback of each file
 * checks the digest, then either removes the entry or queues the file for OnUpdate to request
 * again. The remote list replaces the local one only when the map has run empty.
 */
using System.Text.Json.Nodes;

namespace Tumblewick;

// Fetches changed levels and tables into the data folder. It only runs while GameMgr.GlobalIsUpdate says so.
public sealed partial class GameLauncher
{
    private const float RetrySeconds = 2f;

    private readonly Queue<Md5Info> _retryDownloadFile = new();
    private readonly Dictionary<string, Md5Info> _urlMd5Map = [];
    private float _cntTime;

    public void StartGameUpdate()
    {
        // With neither a local list nor data from GetFileData, an empty JSON array is written,
        // against which the remote entries all count as new.
        if (!File.Exists(GameConstants.GameFileMd5Path))
        {
            File.WriteAllBytes(GameConstants.GameFileMd5Path, ServiceMgr.GetFileData("filemd5") ?? [.. "[]"u8]);
        }

        Directory.CreateDirectory(GameConstants.GamePassFileDir);
        Directory.CreateDirectory(GameConstants.GameConfigFileDir);
        ServiceMgr.Network.Download(GameConstants.GameUpdateSvr + "/web/filemd5", GameConstants.GameFileMd5Path_FAR, OnResponseBack_fileMd5);
    }

    protected override void OnUpdate()
    {
        // The timer runs whether or not anything is queued, so a queued file waits at most about
        // two seconds, not two seconds from its own failure.
        _cntTime += Time.Delta;
        if (_cntTime > RetrySeconds)
        {
            while (_retryDownloadFile.TryDequeue(out var file))
            {
                DownloadFile(file);
            }

            _cntTime = 0f;
        }
    }

    private static string UrlOf(Md5Info file) => GameConstants.GameUpdateSvr + "/web/" + file.filePath;

    /// <summary>
    /// The null-forgiving operator relies on ReadFileList, which drops the names for which
    /// SafePath.Inside returns null.
    /// </summary>
    private static string PathOf(Md5Info file) => SafePath.Inside(GameConstants.GameUpdateFileDir, file.filePath)!;

    private static void LogResponse(int statusCode, bool isSuccess, string url) => Log.Info(statusCode + "  url  " + url + "  " + isSuccess);

    private static Dictionary<string, Md5Info> ReadFileList(string path)
    {
        var files = new Dictionary<string, Md5Info>();
        foreach (var entry in JsonNode.Parse(ServiceMgr.GetFileDateDirect(path))?.AsArray() ?? [])
        {
            var name = (string?)entry?["name"] ?? "";
            if (SafePath.Inside(GameConstants.GameUpdateFileDir, name) is null)
            {
                Log.Warn($"The update list names \"{name}\", which lies outside the data folder; it is skipped.");
                continue;
            }

            // The indexer lets a later entry with the same name replace an earlier one, where Add
            // would throw.
            files[name] = new Md5Info((string?)entry?["md5"] ?? "", name);
        }

        return files;
    }

    private void OnResponseBack_fileMd5(byte[]? response, int statusCode, bool isSuccess, string url)
    {
        LogResponse(statusCode, isSuccess, url);
        if (!isSuccess)
        {
            return;
        }

        var game = GameMgr.Instance;
        game.fileMd5Dic = ReadFileList(GameConstants.GameFileMd5Path);
        game.fileMd5Dic_FAR = ReadFileList(GameConstants.GameFileMd5Path_FAR);
        // A name that the local list lacks yields the default value and so counts as changed.
        // Names found only in the local list are ignored; their files stay where they are.
        game.needMd5UpdateFile = game.fileMd5Dic_FAR.Where(remote => game.fileMd5Dic.GetValueOrDefault(remote.Key) != remote.Value).ToDictionary();
        foreach (var file in game.needMd5UpdateFile.Values)
        {
            // The entry has to be in the map before its response arrives, because
            // OnResponseBack_file ignores a URL it can't find there.
            _urlMd5Map[UrlOf(file)] = file;
            DownloadFile(file);
        }
    }

    private void DownloadFile(Md5Info file) => ServiceMgr.Network.Download(UrlOf(file), PathOf(file), OnResponseBack_file);

    private void OnResponseBack_file(byte[]? response, int statusCode, bool isSuccess, string url)
    {
        LogResponse(statusCode, isSuccess, url);
        // After an unsuccessful request the entry stays in the map, which holds back the copy of
        // the list below.
        if (!isSuccess || !_urlMd5Map.TryGetValue(url, out var file))
        {
            return;
        }

        var digest = EncryptUtils.GetMD5HashFromFile(PathOf(file));
        if (digest != file.md5)
        {
            Log.Info(PathOf(file) + "  " + digest + "   " + file.md5);
            _retryDownloadFile.Enqueue(file);
        }
        else if (_urlMd5Map.Remove(url) && _urlMd5Map.Count == 0)
        {
            // If three files differ, this runs when the third one matches. Copying earlier would
            // mark files as current that have not arrived yet.
            File.Copy(GameConstants.GameFileMd5Path_FAR, GameConstants.GameFileMd5Path, overwrite: true);
        }
    }
}
