namespace Tumblewick;

/// <summary>Keeps the level progress in the preferences store.</summary>
public sealed class KeyValueMapProgressManager : IMapProgressManager
{
    private const string MaxUnLockLevelKey = "MaxUnLockLevel";

    public string GetLevelKey(int number) => $"Level.{number:00000}.StarsCount";

    public int LoadLevelStarsCount(int level) => Prefs.GetInt(GetLevelKey(level));

    public void SaveLevelStarsCount(int level, int starsCount) => Prefs.SetInt(GetLevelKey(level), starsCount);

    /// <summary>Once the map exists, a stored level beyond its last one is cut back.</summary>
    public int GetMaxUnLockLevel()
    {
        var stored = Prefs.GetInt(MaxUnLockLevelKey, 1);
        var total = LevelsMap._instance.OrNull()?.GetAllLevelCount() ?? 0;
        if (total == 0 || stored <= total)
        {
            return stored;
        }

        SetMaxUnLockLevel(total);
        return total;
    }

    public void SetMaxUnLockLevel(int level) => Prefs.SetInt(MaxUnLockLevelKey, level);

    public void ClearLevelProgress(int level) => Prefs.DeleteKey(GetLevelKey(level));
}
