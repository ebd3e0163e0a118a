namespace Tumblewick;

/// <summary>One stop on the world map: a level, or the lottery wheel before one.</summary>
public sealed partial class MapLevel : Component
{
    public required Node Lock;
    public required Node BoxAward;

    /// <summary>The point of the avatar's path at this node.</summary>
    public required Node PathPivot;
    public required Node StarsHoster;
    public required Node Star1;
    public required Node Star2;
    public required Node Star3;
    public required Template _turnTableAnimaObj;
    public required Node _unLockBoxObj;
    public required Label AllUnLockStarNum;
    public required Sprite _lockBtnBg;
    public required Sprite _unLockBtnBg;
    public required Sprite _grayBg;
    public required Sprite[] _unLockTargetIconAry;
    public required Sprite[] _lockTargetIconAry;
    public required SpriteRenderer _targetIcon;
    public required Label _numberTr;
    public required Animator _mepLevelAnima;
    public float ClickScale = 0.95f;
    public string SceneName = "";

    public int Number;
    public int StarsCount;
    public bool IsLocked;
    public bool IsTurnTableLevel;
    public bool IsBoxAwardStartLevel;
    public bool IsBoxAwardLevel;
}
