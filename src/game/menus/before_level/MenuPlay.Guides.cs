/*
 * Lays an overlay with a spotlight over the dialog and points at one new feature at a time.
 * RunGuides, delayed by OnAnimationFinished, picks an item or multiplier guide; the streak guide
 * waits for WinStreakAnimaFinish, when its widget is in place. Both ways end in ShowOverlay. A tap
 * goes to CloseSelectPropGuide, where the two flags tell which intro to open. Saved keys stop a
 * guide from coming back, and ResetGuides clears the overlay whenever the dialog is enabled.
 */
namespace Tumblewick;

// The first-time guides to the start items, the multiplier and the win streak.
public sealed partial class MenuPlay
{
    private const float GuideDelay = 0.35f;
    private const float DarkMaskRise = 20f;
    private const float PanelDrop = 500f;
    private const float ArrowRise = 200f;
    private const float ArrowBob = 30f;
    private const float StreakSpotlightRise = 50f;
    private const int StreakStepEvent = 1018;
    private const int DoubleStepEvent = 1024;
    private const int TripleStepEvent = 1038;

    private static readonly (Vector2 Size, float Scale) ItemSpotlight = (new(2075f, 4075f), 1f);
    private static readonly (Vector2 Size, float Scale) MultiplierSpotlight = (new(2265f, 4035f), 1.6f);
    private static readonly (Vector2 Size, float Scale) StreakSpotlight = (new(2410f, 4035f), 1.5f);

    /// <summary>The overlay, and the parent of the guides' other parts.</summary>
    public required Node _selectPropGuide;

    public required Node DarkMask;
    public required UiRect _roundUIMask;
    public required Node Arrow;
    public required Rig GuideFinger;

    /// <summary>The animator of the panel that holds the guide's text.</summary>
    public required Animator _guideObjAnima;

    public required Label _guideDesc;
    public required Node MultiplierRedPoint;
    public required Node StreakRedPoint;
    public required Node StreakRightSide;

    private bool _isShowMultiplierGuide;
    private bool _isShowWinStreakGuide;
    /// <summary>
    /// These two hold the states that RunGuides found, until GuideObjInFinish puts them back.
    /// </summary>
    private bool _fingerObjOriActive;
    private bool _arrowObjOriActive;

    private Node GuidePanel => _guideObjAnima.Node;

    /// <summary>
    /// Turns false as soon as ShowStreakGuide stores its key. BringInStreak asks it too, and sets
    /// the streak to 1 while the guide is due.
    /// </summary>
    private bool IsStreakGuideDue => Menus.IsOnMap && GameMgr.Instance.isOpenStreak
        && _currentLevel == GameParasConfig.Instance.NoviceGuide_WinStreak && Prefs.GetInt(GuideKeys.WinStreak) == 0;

    /// <summary>A tap on the overlay.</summary>
    public void CloseSelectPropGuide()
    {
        // The flag is cleared before the intro opens, so one guide opens its intro once.
        if (_isShowMultiplierGuide)
        {
            _isShowMultiplierGuide = false;
            ShowGuide();
        }
        else if (_isShowWinStreakGuide)
        {
            _isShowWinStreakGuide = false;
            ShowStreakWinIntro();
        }

        // An item's guide counts as done only on this tap. If the dialog closes before it, the
        // guide is shown again next time.
        if (StartItem.IntroducedOn(_currentLevel) is { IsGuideDone: false } item)
        {
            _menuPlayUpObj.ButtonOf(item.Kind).ShowFreeIcon(true);
            Prefs.SetInt(item.GuideKey, 1);
        }

        PlayGuideObjOut();
    }

    public void PlayGuideObjOut()
    {
        // The multiplier and streak guides keep the text panel hidden, so there is nothing to play
        // out for them.
        if (GuidePanel.ActiveInHierarchy)
        {
            _guideObjAnima.Play("NoviceGuideOut");
        }
    }

    public void GuideObjInFinish() => (GuideFinger.Node.Active, Arrow.Active) = (_fingerObjOriActive, _arrowObjOriActive);

    public void CloseGuide() => _selectPropGuide.Active = false;

    private void ResetGuides()
    {
        _reCountTime = 0f;
        IdleFinger.Node.Active = DarkMask.Active = _selectPropGuide.Active = false;
        // Positions are set in the overlay's space, so the layout's place is converted first and
        // then raised by 20.
        DarkMask.LocalPosition = InOverlay(_menuPlayUpObj.MiddleLayout).Raised(DarkMaskRise);
    }

    /// <summary>An item stays free for as long as its guide's level is the newest. The buttons reset themselves in the first frame.</summary>
    private IEnumerator<Wait> ShowGuidedItemAsFree()
    {
        yield return Wait.Frame;
        if (_currentLevel == GameMgr.Instance.GetMaxUnLockLevel() && StartItem.IntroducedOn(_currentLevel) is { IsGuideDone: true } item)
        {
            _menuPlayUpObj.ButtonOf(item.Kind).ShowFreeIcon(true);
        }
    }

    private void RunGuides()
    {
        // A retry within a level gets no guides.
        if (!Menus.IsOnMap)
        {
            return;
        }

        // ShowItemGuide turns the arrow by 180, and the turn would otherwise last into later
        // guides.
        Arrow.LocalRotation = 0f;
        ShowDueGuide();
        _menuPlayUpObj.ShowCanUseStartItemTip();
        // A visible panel means an item guide has just begun. Its pointers are hidden while the
        // panel comes in, and their states must be noted before that.
        if (GuidePanel.ActiveInHierarchy)
        {
            (_fingerObjOriActive, _arrowObjOriActive) = (GuideFinger.Node.Active, Arrow.Active);
            GuideFinger.Node.Active = Arrow.Active = false;
        }
    }

    private void ShowDueGuide()
    {
        // The order is the priority: an unfinished item guide holds back a multiplier guide due on
        // the same level.
        if (StartItem.IntroducedOn(_currentLevel) is { IsGuideDone: false } item)
        {
            ShowItemGuide(item);
        }
        else if (_currentLevel == GameParasConfig.Instance.NoviceGuide_MultiplierLevel)
        {
            ShowMultiplierGuideOnce(GuideKeys.Multiplier, DoubleStepEvent);
        }
        else if (_currentLevel == MenuPlayUpObj.TripleLevel)
        {
            ShowMultiplierGuideOnce(GuideKeys.TripleMultiplier, TripleStepEvent);
        }
    }

    private void ShowItemGuide(StartItem item)
    {
        var button = _menuPlayUpObj.ButtonOf(item.Kind);
        button.ShowFreeIcon(false);
        _guideDesc.Text = item.GuideText;
        // The text panel goes 500 below the start items, while the arrow bobs 200 above the
        // button, so neither covers it.
        GuidePanel.LocalPosition = InOverlay(_menuPlayUpObj.StartItemArea).Raised(-PanelDrop);
        GuidePanel.Active = Arrow.Active = true;
        GuideFinger.Node.Active = false;
        Arrow.LocalRotation = 180f;
        Arrow.StartBobbing(InOverlay(button.Node).Raised(ArrowRise), ArrowBob);
        ShowOverlay(InOverlay(button.Node), ItemSpotlight, item.GuideStep);
    }

    private void ShowMultiplierGuideOnce(string key, int stepEvent)
    {
        if (Prefs.GetInt(key) == 0)
        {
            // Stored on showing, not on the tap, so closing the dialog early does not bring the
            // guide back. The triple key has a second effect: MaxMultiplierOn then returns 3 on
            // lower levels too.
            Prefs.SetInt(key, 1);
            _isShowMultiplierGuide = true;
            PointAt(MultiplierRedPoint);
            ShowOverlay(InOverlay(_menuPlayUpObj.MultiplierControl), MultiplierSpotlight, stepEvent);
        }
    }

    private void ShowStreakGuide()
    {
        // Must come after BringInStreak has read IsStreakGuideDue, since this makes it false.
        Prefs.SetInt(GuideKeys.WinStreak, 1);
        _isShowWinStreakGuide = true;
        PointAt(StreakRedPoint);
        ShowOverlay(InOverlay(StreakRightSide).Raised(StreakSpotlightRise), StreakSpotlight, StreakStepEvent);
    }

    private void PointAt(Node redPoint)
    {
        GuidePanel.Active = Arrow.Active = false;
        GuideFinger.StartTapping(redPoint);
    }

    private void ShowOverlay(Vector3 centre, (Vector2 Size, float Scale) spotlight, int stepEvent)
    {
        // The idle finger gives way to the guide's own pointer; OnUpdate does not start it again
        // while the overlay is active.
        IdleFinger.Node.Active = false;
        _selectPropGuide.Active = DarkMask.Active = true;
        _roundUIMask.Size = spotlight.Size;
        _roundUIMask.Node.Scaled(spotlight.Scale).LocalPosition = centre;
        DataReportMgr.Instance.LogNoviceStepEvent(stepEvent);
    }

    /// <summary>
    /// Turns a node's world position into the overlay's space, so targets under different parents
    /// can share one set of guide parts.
    /// </summary>
    private Vector3 InOverlay(Node node) => _selectPropGuide.ToLocal(node.Position);
}
