namespace Tumblewick;

/// <summary>
/// The dialog through which a level is entered from the map, and tried again after a loss. Its price, multiplier and start items are
/// <see cref="MenuPlayUpObj"/>'s.
/// </summary>
public sealed partial class MenuPlay : Component
{
    private const float TallDialogY = 652f;
    private const float ShortDialogY = 520f;
    private const float FingerSeconds = 120f;
    private const int LastFingerLevel = 20;

    public required MenuPlayUpObj _menuPlayUpObj;
    public required Label _levelText;
    public required NTimesAwardCard _nTimesAwardObj;
    public required Rig IdleFinger;

    /// <summary>The dialog's gold counter, which lies exactly over the map's.</summary>
    public required Node _gemsObj;

    public required Animator _gemsAnima;

    private int _currentLevel;
    private float _reCountTime;
    private bool _isTryAgain;

    /// <summary>
    /// How long the dialog stays away after something that took its place has closed. A lost level is not left uncovered: a
    /// pause tapped there would resume it, and it would be lost a second time under the dialog.
    /// </summary>
    public static float ReopenDelay => Menus.IsInLevel ? 0f : GameParasConfig.Instance.DelayShowMenuPlay;

    /// <summary>
    /// Brings the dialog back after an intro or the shop that was closed on <paramref name="closedOn"/>. Within a level
    /// there is no map to ask; once that scene has gone, the dialog went with it.
    /// </summary>
    public static void Reopen(int level, string closedOn)
    {
        if (Scenes.Current != closedOn)
        {
            return;
        }

        if (Menus.IsInLevel)
        {
            Menus.Show(Menus.Play);
        }
        else
        {
            LevelsMap._instance.ShowNextMenu(level);
        }
    }

    public void OnAnimationFinished()
    {
        CancelDelayed(RunGuides);
        CallDelayed(RunGuides, GuideDelay);
        BringInStreak();
    }

    public void ShowGuide() => Menus.Show(Menus.MultiplierIntro);

    public void ShowStreakWinIntro() => Menus.Show(Menus.StreakIntro);

    public void ShowStars() => Menus.Show(Menus.ShowAward);

    public void ChangeDiffNTimesAwardProp() => _nTimesAwardObj.ChooseNext();

    public void UpdateNTimesAwardPropNum(int propNum, BoostType bType) => _nTimesAwardObj.Choose(propNum, bType);

    public Vector3 GetNTimeAwardObjPos() => _nTimesAwardObj._nTimesAwardValText.Node.Position;

    public void PlayGemsAnima() => _gemsAnima.SlideGoldIn();

    protected override void OnCreate()
    {
        _gemsAnima.Node.Active = BackDishSparkles.Active = FrontDishSparkles.Active = false;
        _winStreakOriginPos = _winStreakObj.Node.LocalPosition;
        _gemsObj.CoverMapGold();
    }

    protected override void OnEnable()
    {
        LevelsMap._instance.isLastOpenTurnTable = false;
        _gemsAnima.Node.Active = _gemsAnima.Enabled = false;
        _isTryAgain = Menus.IsInLevel;
        _currentLevel = Menus.OpenLevel;
        _levelText.Text = $"{_currentLevel}";
        GameMgr.Instance.isNewLevel = GameMgr.Instance.LoadLevelStarsCount(_currentLevel) == 0;
        DataReportMgr.Instance.menuPlayUseItem = 0;
        GameGuiMgr.G_BatBallMoveSpeed = 1f;

        ResetGuides();
        ResetStreak();
        _nTimesAwardObj.Refill();
        _nTimesAwardObj.Node.Active = _nTimesAwardObj.HasAny;
        StartItem.GiveGiftOn(_currentLevel);
        if (Menus.IsOnMap)
        {
            InitScript.Instance.SetGemsObjActive(false);
        }

        PlaceUpperPart();
        _gemsObj.CoverMapGold();
        StartRoutine(ShowGuidedItemAsFree());
    }

    protected override void OnUpdate()
    {
        if (_reCountTime.Elapses(FingerSeconds) && _currentLevel is >= 1 and <= LastFingerLevel
            && !Menus.IsOpen(Menus.StreakIntro) && !Menus.IsOpen(Menus.MultiplierIntro) && !_selectPropGuide.Active)
        {
            IdleFinger.StartTapping(_menuPlayUpObj.ButtonRow);
        }

        Menus.Hide(Menus.Win, Menus.AddMoves);
    }

    protected override void OnDisable()
    {
        CancelAllDelayed();
        Node.Require<AnimationManager>().ShowMapGemsObj();

        // A player who leaves before the widget has shown the loss has lost the streak all the same.
        if (_isTryAgain && WinStreak.IsOpen)
        {
            WinStreak.Count = 0;
        }
    }

    private void PlaceUpperPart()
    {
        var y = _currentLevel >= GameParasConfig.Instance.NoviceGuide_MultiplierLevel ? TallDialogY : ShortDialogY;
        var screenOffset = GameMgr.Instance.G_GameAdaptYAdd - (GameGuiMgr.Instance.GameMaskTopHeight / 2f);
        _menuPlayUpObj.Node.UiRect.AnchoredPosition = new Vector2(0f, y + screenOffset);
    }
}
