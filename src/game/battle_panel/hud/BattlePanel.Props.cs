namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    // Each booster button carries a Boost, a lock until its lesson, and its count or price after it.
    public required Node fireBallPropObj;
    public required Node _fireBallBtnLock;
    public required Node _fireBallBtnInfo;
    public required Node _larsePropObj;
    public required Node _larseBtnLock;
    public required Node _larseBtnInfo;
    public required Node _mClearPropObj;
    public required Node _mClearBtnLock;
    public required Node _mClearBtnInfo;

    public required Node _bottomBg;
    public required Node _fullPropTip;
}
