/*
 * Shows and hides the glow and streams around the launcher, and decides when a merging hint
 * appears. Qualifying is the shared test: it looks at the three slots afresh on each read, and
 * both the wobble and the first hint depend on it. The feedback node is looked up by name under
 * the catapult box, so a missing one simply means there is nothing to hide. _isCombineSuccess
 * protects the glow of a finished merge from being hidden until the delayed call clears it.
 */
namespace Tumblewick;

// What the player sees while the swap button is held, and the hints that teach holding it.
public sealed partial class CombineItemMgr
{
    private const string ThirdSlotStream = "zuhe_001";
    private const string SecondSlotStream = "zuhe_002";
    private const float NormalGuideDelay = 6f;

    /// <summary>How long the glow of a finished merge stays.</summary>
    public float _delayHideGuangXiaoTime = 2.5f;

    /// <summary>The last merge was finished and its glow still shows.</summary>
    private bool _isCombineSuccess;

    private Node? HoldFeedback => Controller.boxCatapult.Find(_combineProgress.Name);

    /// <summary>Which of the launcher's balls could merge.</summary>
    private (bool Catapult, bool Second, bool Third) Qualifying =>
        (CheckBallIsCanCombine(Controller.CatapultSlot.Busy), CheckBallIsCanCombine(Controller.SecondSlot.Busy), CheckBallIsCanCombine(Controller.FirstSlot.Busy));

    /// <summary>Whether two of the launcher's balls could merge.</summary>
    public bool CheckShotBallIsCanCombine() => Qualifying is (true, true, _) or (true, _, true) or (_, true, true);

    /// <summary>Wobbles the balls that a long press would send flying.</summary>
    public void CheckBallIsNeedXuli()
    {
        var (catapult, second, third) = Qualifying;
        if (catapult && second)
        {
            Controller.SecondSlot.Busy?.anim.Play("ball_zuhe_01");
        }

        // The third ball can fly to either of the others, so it wobbles even when the catapult
        // ball does not qualify. In that case no stream is shown, as streams lead only to the
        // catapult.
        if (third && (catapult || second))
        {
            Controller.FirstSlot.Busy?.anim.Play("ball_zuhe_01");
        }

        if (catapult && (second || third))
        {
            // Second alone gives 1, third alone gives -1, and both cancel out to 0, which shows
            // both streams.
            CreateCombineProgressEff((second ? 1 : 0) - (third ? 1 : 0));
        }
    }

    /// <param name="dir">1 for a stream from the second slot, -1 from the third, 0 from both.</param>
    public void CreateCombineProgressEff(int dir)
    {
        if (!Controller.CatapultSlot.Busy.Exists())
        {
            return;
        }

        var feedback = ShowUnder(Controller.boxCatapult, _combineProgress);
        // Each stream is switched off only by the direction that belongs to the other one, so 0
        // leaves both on.
        ShowStream(feedback[ThirdSlotStream], "zuhe_02_01", dir != 1);
        ShowStream(feedback[SecondSlotStream], "zuhe_02_02", dir != -1);
        feedback["guangxiao"].Active = true;
        feedback["guangxiao/glow_02"].GetAllInChildren<ParticleSystem>().ForEach(particles => particles.Play());
    }

    public void HideCombineProgressEff()
    {
        if (!_isCombineSuccess)
        {
            HoldFeedback?.Active = false;
        }
    }

    public void DelyaHideCombineProgressEff()
    {
        // The flag has to fall first, or the hide call below would return without doing anything.
        _isCombineSuccess = false;
        HideCombineProgressEff();
    }

    public void CheckCanCombineNewGuide()
    {
        if (!GameBattleMgr.G_IsShowCombineItemGuide && Controller.currentLevel == GameParasConfig.Instance.NoviceGuide_CombineItemFromShotBall
            && CheckShotBallIsCanCombine())
        {
            // Set before the guide opens, so that later checks cannot open it again.
            GameBattleMgr.G_IsShowCombineItemGuide = true;
            Panel.ShowNewGuide(false, "");
        }
    }

    public void CheckCanCombineNormalGuide()
    {
        if (!GameBattleMgr.G_IsCanShowNormalCombineGuide && !GameBattleMgr.G_IsHadShowNormalCombineGuide
            && Panel.Exists() && Panel.IsCanShowCombineNormalGuide())
        {
            // Marks the hint as pending, so repeated checks during the six seconds do not queue
            // more calls.
            GameBattleMgr.G_IsCanShowNormalCombineGuide = true;
            CallDelayed(DelayShowNormalGuide, NormalGuideDelay);
        }
    }

    private static void ShowStream(Node stream, string state, bool isShown)
    {
        stream.Active = isShown;
        if (isShown)
        {
            stream.Require<Animator>().Play(state);
        }
    }

    private void DelayShowNormalGuide()
    {
        if (Panel.IsCanShowCombineNormalGuide())
        {
            Panel.ShowNewGuide(true, "CombineItemNormalGuide");
        }
        else
        {
            // The situation may have changed during the wait. Clearing the flag lets a later check
            // schedule the hint again; after a hint that was shown it stays set.
            GameBattleMgr.G_IsCanShowNormalCombineGuide = false;
        }
    }

    private void EndHoldFeedback(bool keepGlow)
    {
        if (HoldFeedback is { } feedback)
        {
            feedback[ThirdSlotStream].Active = false;
            feedback[SecondSlotStream].Active = false;
            // Keeps the node visible only if it was visible already, so a hidden glow is not
            // brought back. The delayed hide is scheduled in either case.
            feedback.Active &= keepGlow;
            CallDelayed(DelyaHideCombineProgressEff, _delayHideGuangXiaoTime);
        }
    }
}
