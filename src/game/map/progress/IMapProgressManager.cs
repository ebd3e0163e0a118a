namespace Tumblewick;

/// <summary>The player's advance through the levels: the stars of each, and the highest one unlocked.</summary>
public interface IMapProgressManager
{
    string GetLevelKey(int number);

    /// <summary>The level's stars; 0 while it has not been completed.</summary>
    int LoadLevelStarsCount(int level);

    /// <summary>Stores the count as given, even over a better one.</summary>
    void SaveLevelStarsCount(int level, int starsCount);

    int GetMaxUnLockLevel();

    void SetMaxUnLockLevel(int level);

    void ClearLevelProgress(int level);
}
