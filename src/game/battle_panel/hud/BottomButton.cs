namespace Tumblewick.Views;

/// <summary>A button of the bottom bar, locked until its lesson has been shown.</summary>
internal readonly record struct BottomButton(Node Node, Node Lock, Node Info, string LessonKey, int LessonLevel)
{
    public Boost Boost => Node.Require<Boost>();

    private bool IsUnlocked => Prefs.GetInt(LessonKey) != 0;

    public bool IsOfferedOn(int level) => IsUnlocked || level == LessonLevel;

    public void Unlock()
    {
        Prefs.SetInt(LessonKey, 1);
        RefreshLock();
    }

    public void RefreshLock()
    {
        Lock.Active = !IsUnlocked;
        Info.Active = IsUnlocked;
    }
}
