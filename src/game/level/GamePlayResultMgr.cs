namespace Tumblewick;

/// <summary>Keeps a stored log of how every play ended.</summary>
public sealed class GamePlayResultMgr : MsgBase
{
    private const string TotalKey = "GamePlayTotalIdx";

    private static GamePlayResultMgr? instance;

    /// <summary>The index of the last play in the log, read from the store when the log is first used.</summary>
    public static int G_TotalPlayIdx { get; private set; }

    public static GamePlayResultMgr Instance => instance ??= Load();

    /// <summary>Stores a play's <see cref="PlayResult"/>.</summary>
    public void SavePlayResult(int idx, int result)
    {
        Prefs.SetInt($"PlayResultIdx_{idx}", result);
        if (idx > G_TotalPlayIdx)
        {
            SetTotalIdx(idx);
        }
    }

    public void SetTotalIdx(int idx)
    {
        G_TotalPlayIdx = idx;
        Prefs.SetInt(TotalKey, idx);
    }

    private static GamePlayResultMgr Load()
    {
        var manager = new GamePlayResultMgr();
        G_TotalPlayIdx = Prefs.GetInt(TotalKey);
        return manager;
    }
}
