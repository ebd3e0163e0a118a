namespace Tumblewick;

/// <summary>One stop on the world map: a level, or the lottery wheel before one. Nodes are pooled and serve many levels in turn.</summary>
public sealed partial class MapLevel : Component
{
    private const int PetsIcon = 1;
    private const int GhostIcon = 2;
    private const int GoldIcon = 3;
    private const float OutOfSight = -1000f;

    private static readonly Vector2 LevelSize = new(2.43f, 2.12f);
    private static readonly Vector2 WheelSize = new(2.9f, 4.3f);

    /// <summary>The whole picture of a locked node.</summary>
    public required Node Lock;
    public required Node BoxAward;

    /// <summary>The point of the avatar's path at this node.</summary>
    public required Node PathPivot;
    public required Node StarsHoster;
    public required Node Star1;
    public required Node Star2;
    public required Node Star3;

    /// <summary>Shown on a box while the first level of its range is locked.</summary>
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

    /// <summary>A scene to load when the avatar jumps here.</summary>
    public string SceneName = "";
    public int Number;
    public int StarsCount;
    public bool IsLocked;
    public bool IsBoxAwardStartLevel;

    /// <summary>The node holds a box whose prizes have yet to be picked.</summary>
    public bool IsBoxAwardLevel;

    private bool _isGoldLevel;
    private bool _isFinishGoldLevel;

    /// <summary>A gold level can be won only once.</summary>
    public bool IsFinishGoldLevel => _isFinishGoldLevel;

    private static LevelsMap Map => LevelsMap._instance;

    private SpriteRenderer Background => Node.Require<SpriteRenderer>();

    /// <summary>The stars that a level's node showed last.</summary>
    public static int LoadOldStarNum(int level) => Prefs.GetInt(OldStarsKey(level));

    public void UpdateState(int starsCount, bool isLocked, string boxAwardTag, int openLevel)
    {
        StarsCount = starsCount;
        IsLocked = isLocked;
        UpdateStars(StarsToShow(openLevel));
        SetTargetIcon(Map.GetGameTarget(Number));
        _isFinishGoldLevel = _isGoldLevel && starsCount > 0;

        var looksLocked = isLocked || IsBehindUnspunWheel();
        ShowLock(looksLocked);

        // A level that a win has just opened stays shut until the avatar sets out for it.
        if (!looksLocked && Number == LevelsMap.HighestLevel && Map.LastLevelWin && !Map.CheckHeadIconIsInMaxPos())
        {
            SetLockInfo(true);
        }

        UpdateBoxAward(boxAwardTag);
        StarsHoster.Active = !isLocked && starsCount > 0 && !IsBoxAwardLevel && !IsTurnTableLevel;
        Node.Find(Map.maxUnLockEff.Name)?.At(OutOfSight, OutOfSight);
        UpdateFace(looksLocked);
        UpdateTurnTableState();
        UpdateGoldLevelBg();
    }

    /// <summary>Changes only the look, and not that of a gold level or a wheel.</summary>
    public void SetLockInfo(bool isLocked)
    {
        if (!_isGoldLevel && !IsTurnTableLevel)
        {
            ShowLock(isLocked);
        }
    }

    public void UpdateStars(int starsCount)
    {
        SaveOldStarNum(starsCount);
        Star1.Active = starsCount >= 1;
        Star2.Active = starsCount >= 2;
        Star3.Active = starsCount >= 3;
    }

    public void UpdateStarsType(StarsType starsType) => StarsHoster.Active = starsType == StarsType.Separated;

    /// <summary>Greys a finished gold level, except on the way back from a level.</summary>
    public void UpdateGoldLevelBg()
    {
        if (_isFinishGoldLevel && (Map.isHadChangeMap || !Map.haveLoadGameScene))
        {
            Map.isHadChangeMap = false;
            Background.Sprite = _grayBg;
            _targetIcon.Node.Active = false;
        }
    }

    public bool IsCanShowOpenBoxAward() => IsBoxAwardLevel && BoxAward.ActiveInHierarchy && !_unLockBoxObj.Active;

    public void PlayAnimation() => _mepLevelAnima.Play("Leve_01");

    private static string OldStarsKey(int level) => $"MapLevelOldStarNum_{level}";

    private void SaveOldStarNum(int starsCount) => Prefs.SetInt(OldStarsKey(Number), starsCount);

    /// <summary>The level just won keeps its old stars, so that the new ones can be seen to arrive.</summary>
    private int StarsToShow(int openLevel)
    {
        if (openLevel == Number && Map.haveLoadGameScene && GameBattleMgr.isLastGameWin)
        {
            return LoadOldStarNum(Number);
        }

        return IsLocked ? 0 : StarsCount;
    }

    private void SetTargetIcon(int target)
    {
        var icon = target switch
        {
            LevelsMap.GhostTarget => GhostIcon,
            (int)TargetType.RescuePets => PetsIcon,
            (int)TargetType.Gold => GoldIcon,
            _ => 0,
        };

        _isGoldLevel = icon == GoldIcon;
        _targetIcon.Sprite = (IsLocked ? _lockTargetIconAry : _unLockTargetIconAry)[icon];
        _targetIcon.Node.Active = !IsTurnTableLevel;
    }

    private void ShowLock(bool isLocked)
    {
        Lock.Active = isLocked;
        Background.Enabled = !isLocked;
        Background.Sprite = isLocked ? _lockBtnBg : _unLockBtnBg;
    }

    private void UpdateBoxAward(string tag)
    {
        if (tag == LevelsMap.BoxStartTag)
        {
            IsBoxAwardStartLevel = true;
        }

        IsBoxAwardLevel = tag == LevelsMap.BoxTag && StarsCount == 0 && !Map.IsBoxAwardPicked(Number);
        BoxAward.Active = IsBoxAwardLevel;
        if (IsBoxAwardLevel)
        {
            var range = Map.GetBoxAwardLevelInfo(Number);
            _unLockBoxObj.Active = LevelsMap.IsLevelLocked(range[1]);
            AllUnLockStarNum.Text = $"{Map.GetAllUnLockStarNum(range)}";
        }
    }

    private void UpdateFace(bool looksLocked)
    {
        var looks = GameShaderMgr.Instance;
        Node.Require<BoxCollider>().Size = IsTurnTableLevel ? WheelSize : LevelSize;
        Background.Enabled &= !IsTurnTableLevel;
        _numberTr.Text = IsTurnTableLevel ? "" : $"{Number}";
        _numberTr.Material = looksLocked ? looks.grayFntShader : looks.bmFontNormal;
    }
}
