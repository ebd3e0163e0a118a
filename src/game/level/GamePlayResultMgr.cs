namespace Tumblewick;

/// <summary>Keeps a stored log of how every play ended.</summary>
public sealed class GamePlayResultMgr : MsgBase
{
    private const string TotalKey = "GamePlayTotalIdx";

    public static GamePlayResultMgr Instance { get; } = new();

    /// <summary>The index of the last play in the log.</summary>
    public static int G_TotalPlayIdx => Prefs.GetInt(TotalKey);

    /// <summary>Stores a play's <see cref="PlayResult"/>.</summary>
    public void SavePlayResult(int idx, int result)
    {
        Prefs.SetInt($"PlayResultIdx_{idx}", result);
        if (idx > G_TotalPlayIdx)
        {
            SetTotalIdx(idx);
        }
    }

    public void SetTotalIdx(int idx) => Prefs.SetInt(TotalKey, idx);
}
