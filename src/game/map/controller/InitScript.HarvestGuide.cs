/*
 * Leads the player through the first harvest in the order NotShown, Invitation, Explanation.
 * ShowHarverstGuide moves one step on per call; between its two texts, the click on the bank runs
 * HideHarverstGuide, which refreshes the bank and sends the overlay out. CloseGuide ends in
 * FinishHarvestGuide, which completes the tutorial only after the second text. The step lives in
 * memory while the two keys are stored, so the second text appears only if this same object showed
 * the first.
 */
namespace Tumblewick;

// The tutorial of the first harvest: one text before it and one after.
public sealed partial class InitScript
{
    private const string HarvestGuideStartKey = "HarverstTimeGuideStart";
    private const string HarvestGuideEndKey = "HarverstTimeGuideEnd";
    private const int InvitationStep = 1020;
    private const int ExplanationStep = 1021;
    private const float ArrowHigh = 180f;
    private const float ArrowLow = 150f;
    private const float ArrowSeconds = 0.8f;
    private const float BankSpotlightLift = 3f;
    private const float BankTextHeight = 60f;

    private static readonly Vector2 BankSpotlightSize = new(2285f, 4040f);

    private HarvestGuideStep _harverstTimeGuideStep;

    private enum HarvestGuideStep
    {
        NotShown,
        Invitation,
        Explanation,
    }

    public static bool HasHarvestGuideStarted => Prefs.GetInt(HarvestGuideStartKey) != 0;

    public static bool IsHarvestGuideOver => HasHarvestGuideStarted && HasHarvestGuideEnded;

    private static bool HasHarvestGuideEnded => Prefs.GetInt(HarvestGuideEndKey) != 0;

    /// <summary>Shows the tutorial's next text, if one is due.</summary>
    public void ShowHarverstGuide()
    {
        PointGuideAtBank();
        if (_harverstTimeGuideStep == HarvestGuideStep.NotShown && !HasHarvestGuideStarted)
        {
            _harverstTimeGuideStep = HarvestGuideStep.Invitation;
            // Must precede UseHarvestTimeProp: for a player past the opening level, the bank's
            // check returns early while this key is unset.
            Prefs.SetInt(HarvestGuideStartKey, 1);
            OpenGuide("It's time to HARVEST!", onMap: UseHarvestTimeProp);
            DataReportMgr.Instance.LogNoviceStepEvent(InvitationStep);
        }
        else if (_harverstTimeGuideStep == HarvestGuideStep.Invitation && !HasHarvestGuideEnded)
        {
            _harverstTimeGuideStep = HarvestGuideStep.Explanation;
            // The overlay comes back in its opening state by being shown again.
            OpenGuide("Harvest your checkpoints every hour now for free coins!", onMap: () => SetGuideCatchesTouches(true), playsIn: false);
            DataReportMgr.Instance.LogNoviceStepEvent(ExplanationStep);
        }
        else
        {
            DismissGuide();
        }
    }

    private static void ShowMenuPlay() => LevelsMap._instance.ShowNextMenu(GameParasConfig.Instance.NoviceGuide_HarvestTime);

    private void HideHarverstGuide()
    {
        if (_harverstTimeGuideStep == HarvestGuideStep.Invitation)
        {
            // Replaces the 9999999 seconds set for the invitation. A free harvest leaves that
            // value in place, and the next check would take it off again.
            PassGameTime = 1;
            UpdateHarvestTime();
        }

        HideNewPlayGuideAnima();
    }

    private void FinishHarvestGuide()
    {
        // The overlay is shared, so closing the invitation or another guide also gets here and
        // must not end the tutorial.
        if (_harverstTimeGuideStep == HarvestGuideStep.Explanation && !HasHarvestGuideEnded)
        {
            Prefs.SetInt(HarvestGuideEndKey, 1);
            CallDelayed(ShowMenuPlay, GameParasConfig.Instance.DelayShowMenuPlay);
        }
    }

    /// <summary>Lays the overlay out round the bank, and lets touches through to it.</summary>
    private void PointGuideAtBank()
    {
        var bank = _newPlayerGuide.ToLocal(_harvestImgBg.Node.Position);
        SetGuideCatchesTouches(false);
        // The arrow's ping-pong from an earlier call would otherwise go on beside the new one.
        Tween.StopAll(_arrowObj);
        _arrowObj.At(bank.X, bank.Y + ArrowHigh, bank.Z).Active = true;
        Tween.MoveLocal(_arrowObj, new Vector3(bank.X, bank.Y + ArrowLow, 0f), ArrowSeconds, Ease.Linear).PingPong();
        // Scale 1 undoes the 1.5 that the box guide leaves on the same spotlight.
        _roundUIMask.At(bank.X, bank.Y + BankSpotlightLift).Scaled(1f).Size = BankSpotlightSize;
        _guideTest.Node.Parent?.At(0f, BankTextHeight);
        _touchMask.At(bank.X, bank.Y, bank.Z);
    }
}
