/*
 * Carries a boost's picture from the wheel to the pig, then explains the boost the first time it
 * is won. HarvestTimeAwardShow has to come first, since the flight itself does not activate the
 * picture; ChangeHarvestTimeAwardParent hangs it on the harvest button, and MoveHarvestTimeAward
 * sends it off. From there the steps chain themselves: the landing makes the bank ready, and a
 * delayed call picks the text from GameBattleMgr.lotteryAward, which must still hold the award by
 * then.
 */
namespace Tumblewick;

// A boost won on the wheel flies into the pig and makes the bank ready.
public sealed partial class InitScript
{
    private const float AwardStartScale = 0.2f;
    private const float AwardSwerve = 4.5f;
    private const float AwardGuideDelay = 0.3f;

    public required Node _pigAwardObj;
    public required Image _pigAwardImg;
    public required Sprite _pigAwardAddGoldImg;
    public required Sprite _pigAwardReduceTimeImg;

    /// <summary>The burst of the award's arrival; it removes itself.</summary>
    public required Template _pigAwardEffObj;
    public float _pigAwardRotateTime = 0.15f;
    public float _pigAwardBeforeMoveDelayTime = 0.3f;
    public float _pigAwardMoveTime = 0.5f;
    public Vector3 _pigAwardObjSale = new(0.3f);

    /// <summary>The next harvest ends by offering the highest level.</summary>
    private bool _isNeedShowMenuPlay;

    /// <summary>Lends the award's picture to the wheel.</summary>
    public void HarvestTimeAwardShow(BoxAwardType boxAwardType, Node parent)
    {
        // Any other award keeps the picture that is already set.
        _pigAwardImg.ShowAtNativeSize(boxAwardType switch
        {
            BoxAwardType.HarvestTimeAddPercent30Gold => _pigAwardAddGoldImg,
            BoxAwardType.HarvestTimeReducePercent50Time => _pigAwardReduceTimeImg,
            _ => _pigAwardImg.Sprite,
        });
        _pigAwardObj.SetParent(parent);
        _pigAwardObj.Active = true;
        _pigAwardObj.LocalPosition = MiddleOfView(parent);
        Tween.Scale(_pigAwardObj.Scaled(AwardStartScale), 1f, _pigAwardRotateTime, Ease.Linear);
    }

    public void ChangeHarvestTimeAwardParent() => _pigAwardObj.SetParent(_harvestTimeBtn.Node);

    public void MoveHarvestTimeAward()
    {
        // The pop-up tween may still be running and would pull the scale towards 1 while the
        // flight shrinks it.
        Tween.StopAll(_pigAwardObj);
        _pigAwardObj.LocalRotation = 0f;
        var path = Battle.SwervingPath(_pigAwardObj.Position, Pig.Parent!.Position, AwardSwerve);
        // Shares its delay and duration with the shrinking below, so both end on landing: with the
        // preset times, 0.3 + 0.5 = 0.8 seconds after the call.
        Tween.MoveAlong(_pigAwardObj, path, _pigAwardMoveTime, Ease.Linear).Delay(_pigAwardBeforeMoveDelayTime).OnComplete(HideHarvestTimeAward);
        Tween.Scale(_pigAwardObj, _pigAwardObjSale, _pigAwardMoveTime, Ease.Linear).Delay(_pigAwardBeforeMoveDelayTime);
    }

    private static void AfterAwardShowMenuPlay() => LevelsMap._instance.ShowNextMenu(LevelsMap.HighestLevel);

    private static (string SeenKey, string Text)? ExplanationOf(BoxAwardType award) => award switch
    {
        BoxAwardType.HarvestTimeAddPercent30Gold =>
            ("FirstTimeGetHarvestTimeAdd30Gold", "The revenue will increase by 30% each time within 8 hours!"),
        BoxAwardType.HarvestTimeReducePercent50Time =>
            ("FirstTimeGetHarvestTimeReduce50Time", "The interval time of each benefit will be reduced by 50% within 8 hours!"),
        _ => null,
    };

    private void HideHarvestTimeAward()
    {
        _pigAwardObj.Active = false;
        // If the player holds free harvests, the bank shows those instead of the hourly one.
        UseHarvestTimeProp();
        LevelsMap._instance.PlayNewMaxEff();
        CallDelayed(ShowHarverstTimeAwardGuide, AwardGuideDelay);
        _pigAwardEffObj.Instantiate(Pig.Parent).At(0f, 0f).Scaled(1f);
    }

    private void ShowHarverstTimeAwardGuide()
    {
        PointGuideAtBank();
        // The pattern does not match null, so an award without an explanation goes to the else
        // branch, like one already explained.
        if (ExplanationOf(GameBattleMgr.lotteryAward) is var (seenKey, text) && Prefs.GetInt(seenKey) == 0)
        {
            Prefs.SetInt(seenKey, 1);
            OpenGuide(text);
            _isNeedShowMenuPlay = true;
        }
        else
        {
            DismissGuide();
        }

        // Gold has no explanation, so the award just handled is not taken for a new one next time.
        GameBattleMgr.lotteryAward = BoxAwardType.Gold;
    }
}
