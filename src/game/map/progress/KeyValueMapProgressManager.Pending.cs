/*
 * Throws NotImplementedException from the methods that read, store or clear stars and the highest
 * unlocked level, so none of these calls returns normally.
 */
namespace Tumblewick;

public sealed partial class KeyValueMapProgressManager
{
    public int LoadLevelStarsCount(int level) => throw new NotImplementedException();
    public void SaveLevelStarsCount(int level, int starsCount) => throw new NotImplementedException();
    public int GetMaxUnLockLevel() => throw new NotImplementedException();
    public void SetMaxUnLockLevel(int level) => throw new NotImplementedException();
    public void ClearLevelProgress(int level) => throw new NotImplementedException();
}
