/*
 * Runs three idle timers from the frame update, each adding up Time.Delta until its limit is
 * passed. The first puts a pointing finger on the newest level, the second sets the avatar back on
 * the latest reached node, and the third clears that node's lock display. ResetIdleHints sets all
 * three back to zero and hides the finger.
 */
namespace Tumblewick;

// What the map does while the player does nothing.
public sealed partial class LevelsMap
{
    private const int LastLevelWithFinger = 40;
    private const float TidySeconds = 7.5f;

    private static readonly Vector3 FingerOffset = new(-0.1f, 0.17f, 0f);

    public required Node _fingerObj;
    public float _showFingerTime = 60f;

    private float _reCountTime;
    private float _reCountTimeForHeadIcon;
    private float _reCountTimeForLevelState;

    public void SetFingerObjActive(bool isActive)
    {
        _fingerObj.Active = isActive;
        // Hiding restarts the full wait. Showing needs no reset, as CountToFinger has just set the
        // timer to zero.
        if (!isActive)
        {
            _reCountTime = 0f;
        }
    }

    public void ReSetCountTimeForHeadIcon() => _reCountTimeForHeadIcon = 0f;

    public void ReSetCountTimeForMapLevelState() => _reCountTimeForLevelState = 0f;

    protected override void OnUpdate()
    {
        CountToFinger();
        CountToAvatarPlacement();
        CountToLockRefresh();
    }

    private void ResetIdleHints()
    {
        ReSetCountTimeForHeadIcon();
        ReSetCountTimeForMapLevelState();
        SetFingerObjActive(false);
    }

    private void CountToFinger()
    {
        _reCountTime += Time.Delta;
        if (_reCountTime < _showFingerTime || _fingerObj.Active)
        {
            return;
        }

        _reCountTime = 0f;
        if (NodeToPointAt() is { } level)
        {
            Attach(_fingerObj, level, FingerOffset);
            SetFingerObjActive(true);
            _fingerObj.GetInChildren<Rig>()?.Play("dian", loop: true);
        }
    }

    private MapLevel? NodeToPointAt()
    {
        var number = GetLastestReachedLevel();
        // The latest unlocked node must also be the player's highest level, so a chapter being
        // looked back at gets no finger. Level 40 can still have one, level 41 cannot.
        var isWanted = InitScript.IsHarvestGuideOver && number <= LastLevelWithFinger && IsInBuiltChapter(number) && number == HighestLevel;
        return isWanted && LatestReachedNode() is { } level && IsAvatarOn(level) ? level : null;
    }

    private void CountToAvatarPlacement()
    {
        _reCountTimeForHeadIcon += Time.Delta;
        if (_reCountTimeForHeadIcon < TidySeconds)
        {
            return;
        }

        ReSetCountTimeForHeadIcon();
        // The timer was reset before this test, so an open lottery puts the next try off by
        // another 7.5 seconds.
        if (!Menus.IsOpen(Menus.Lottery) && LatestReachedNode() is { } level)
        {
            PutAvatarOn(level);
        }
    }

    private void CountToLockRefresh()
    {
        _reCountTimeForLevelState += Time.Delta;
        if (_reCountTimeForLevelState < TidySeconds)
        {
            return;
        }

        var level = LatestReachedNode();
        // While the avatar is away from the node the timer is left running, so past 7.5 seconds
        // this test repeats on every frame until he stands there.
        if (level is null || IsAvatarOn(level))
        {
            ReSetCountTimeForMapLevelState();
            if (level is { IsLocked: false })
            {
                level.SetLockInfo(false);
            }
        }
    }
}
