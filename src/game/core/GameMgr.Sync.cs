using System.Text;

namespace Tumblewick;

// Mirrors gold, the highest level and the stars to the game server, so that a reinstalled game gets them back.
public sealed partial class GameMgr
{
    private const int GameServerPort = 65400;

    /// <summary>The game server's host. While it is empty nothing is sent.</summary>
    public string netDataSvr = Settings.Current.GameServerHost;

    public int GetMaxUnLockLevel() => LevelsMap._mapProgressManager.GetMaxUnLockLevel();

    public string GetLevelKey(int number) => LevelsMap._mapProgressManager.GetLevelKey(number);

    public int LoadLevelStarsCount(int level) => LevelsMap._mapProgressManager.LoadLevelStarsCount(level);

    /// <summary>Stores a level's stars and makes the next level the highest unlocked one, whatever that was before.</summary>
    public void SaveLevelStarsCount(int level, int starsCount)
    {
        LevelsMap._mapProgressManager.SetMaxUnLockLevel(level + 1);
        Prefs.SetInt(GetLevelKey(level), starsCount);
    }

    public string BuildGameDataNet()
    {
        var passedLevel = GetMaxUnLockLevel();
        var stars = string.Concat(Enumerable.Range(1, Math.Max(passedLevel, 0)).Select(LoadLevelStarsCount));
        return new GameDataNet(GetUserId(), Prefs.GetInt(SaveKeys.Gold), passedLevel, stars).ToJson();
    }

    /// <summary>Asks the server for its record, until one has been merged.</summary>
    public void GetNetData()
    {
        if (Prefs.GetInt(SaveKeys.ServerMerged) == 0)
        {
            PostRecord("/getdata", OnResponseBack_GetData);
        }
    }

    public void SavaNetData() => PostRecord("/savedata", OnResponseBack_SaveData);

    private static string ReadReply(byte[] response)
    {
        var text = Encoding.UTF8.GetString(response);
        Log.Info(text);
        return text;
    }

    private void PostRecord(string path, ResponseDelegate callback)
    {
        if (netDataSvr != "")
        {
            var hasPort = netDataSvr.LastIndexOf(':') > netDataSvr.LastIndexOf(']');
            var url = "http://" + netDataSvr + (hasPort ? "" : $":{GameServerPort}") + path;
            ServiceMgr.Network.Post(url, new() { ["UserData"] = BuildGameDataNet() }, callback);
        }
    }

    private void OnResponseBack_GetData(byte[]? response, int statusCode, bool isSuccess, string url)
    {
        if (isSuccess && response is not null)
        {
            ProcessForGetNetData(ReadReply(response));
        }
    }

    private void OnResponseBack_SaveData(byte[]? response, int statusCode, bool isSuccess, string url)
    {
        if (isSuccess && response is not null)
        {
            ReadReply(response);
        }
    }

    private void ProcessForGetNetData(string getdata)
    {
        if (getdata == "nil")
        {
            SavaNetData();
        }
        else
        {
            OldUserCheckLogic(getdata);
        }
    }

    /// <summary>Takes the server's record over, even where it is behind this device's.</summary>
    private void OldUserCheckLogic(string getdata)
    {
        if (GameDataNet.Parse(getdata) is not { } record)
        {
            Log.Warn("The game server's record is malformed and is ignored.");
            return;
        }

        var lastLevel = LevelsMap._instance.OrNull()?._MaxLevelNum ?? 0;
        InitScript.Instance.SetGems(record.Gold);
        for (var level = 1; level < record.PassedLevel && level <= lastLevel; level++)
        {
            SaveLevelStarsCount(level, record.StarsOf(level));
        }

        if (record.PassedLevel != 1)
        {
            Prefs.SetInt(SaveKeys.Launched, 1);
        }

        Prefs.SetInt(SaveKeys.ServerMerged, 1);
        Prefs.Save();
    }
}
