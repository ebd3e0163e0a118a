/*
 * Leads a first-time player through the dialog in two steps. PrepareGuide, called on enabling, may
 * hand out boosters; OnAnimationFinished then leads after a short delay to ShowGuide, and a tap on
 * the overlay to the second step. _guideStep keeps the place within this component, while the
 * saved GuideKey ends the guide for good.
 */
namespace Tumblewick;

// The first time ever, the dialog gives some boosters and points at them.
public sealed partial class MenuAddMoves
{
    private const string GuideKey = "NoMoreMoves";
    private const int GiftBoosters = 5;
    private const float GuideDelay = 0.1f;
    private const int OfferStepEvent = 1016;
    private const int BoardStepEvent = 1017;
    private const int BoardStep = 2;
    private const float SpotlightRise = 100f;
    private const float ArrowRise = 300f;
    private const float ArrowDip = 30f;

    private static readonly Vector2 SpotlightSize = new(2320f, 4010f);

    public required Node _selectPropGuide;
    public required Node GuidePanel;
    public required UiRect Spotlight;
    public required Node Arrow;

    private int _guideStep;

    private static bool IsGuideOver => Prefs.GetInt(GuideKey) != 0;

    /// <summary>The place of the buttons, in the overlay's space.</summary>
    private Vector3 GuideTarget => _selectPropGuide.ToLocal(_bottomObj["Image/BottomObj"].Position);

    public void OnAnimationFinished() => CallDelayed(DelayGuide, GuideDelay);

    public void ShowGuide()
    {
        if (IsGuideOver || _guideStep >= BoardStep)
        {
            return;
        }

        _selectPropGuide.Active = true;
        GuidePanel.Active = false;
        Arrow.StartBobbing(GuideTarget.Raised(ArrowRise), -ArrowDip);
        // The first call goes from 0 to 1 and shows the offer; the second reaches 2 and shows the
        // board.
        if (++_guideStep == BoardStep)
        {
            ShowBoardStep();
        }
        else
        {
            ShowOfferStep();
        }
    }

    /// <summary>A tap on the guide's overlay.</summary>
    public void HideGuide()
    {
        if (_guideStep < BoardStep)
        {
            ShowGuide();
            return;
        }

        _selectPropGuide.Active = false;
        ClickBlank();
    }

    private void DelayGuide() => ShowGuide();

    private void PrepareGuide()
    {
        // OnEnable comes here before ShowOffer counts the boosters, so the gift is already in the
        // number that picks the free button.
        if (!IsGuideOver && _guideStep == 0)
        {
            PropMgr.Instance.AddPropNum(BoostType.AddFiveBall, GiftBoosters);
        }

        _selectPropGuide.Active = false;
    }

    private void ShowOfferStep()
    {
        Spotlight.Size = SpotlightSize;
        Spotlight.Node.LocalPosition = GuideTarget.Raised(SpotlightRise);
        Spotlight.Node.Active = false;
        Arrow.LocalRotation = 0f;
        DataReportMgr.Instance.LogNoviceStepEvent(OfferStepEvent);
    }

    private void ShowBoardStep()
    {
        // HideMidObj is a switch, so this relies on the dialog being in view.
        HideMidObj();
        EndGuide();
        Arrow.LocalRotation = -180f;
        DataReportMgr.Instance.LogNoviceStepEvent(BoardStepEvent);
    }

    /// <summary>
    /// PlayOnBtn and a look at the board come here too, so either one ends the guide without its
    /// second step.
    /// </summary>
    private void EndGuide()
    {
        Prefs.SetInt(GuideKey, 1);
        _selectPropGuide.Active = false;
    }
}
