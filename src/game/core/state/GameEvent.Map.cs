namespace Tumblewick;

public sealed partial class GameEvent
{
    private const float CountUpDelay = 1.5f;
    private const int CountUpSteps = 10;
    private const float LastCountUpStepSeconds = 0.3f;
    private const float AvatarDelay = 0.5f;

    /// <summary>Has the map's gold counter catch up with the gold that was just won.</summary>
    public void StartCoroForAddGold() => StartRoutine(DoEffAddGold());

    /// <summary>Starts what the map shows on the player's return.</summary>
    public void CoroutineForCharacter() => StartRoutine(MoveCharacter(AvatarDelay));

    /// <summary>The gold is in the balance already; only the display lags, and slows down as it nears it.</summary>
    private static IEnumerator<Wait> DoEffAddGold()
    {
        GameBattleMgr.isLastGameWin = false;
        yield return Wait.Seconds(CountUpDelay);
        var step = GameBattleMgr.lastGameWinGoldNum / CountUpSteps;
        for (var stepsLeft = CountUpSteps - 1; stepsLeft > 0; stepsLeft--)
        {
            InitScript.GemsNotYetShown = Math.Max(0, InitScript.GemsNotYetShown - step);
            yield return Wait.Seconds(LastCountUpStepSeconds / stepsLeft);
        }

        InitScript.GemsNotYetShown = 0;
    }

    private static IEnumerator<Wait> MoveCharacter(float delay)
    {
        var map = InitScript.Instance;
        LevelsMap.isCanClickLevel = false;
        map._topGemsParent.Active = true;
        var wonHarvestBoost = GameBattleMgr.lotteryAward is BoxAwardType.HarvestTimeAddPercent30Gold or BoxAwardType.HarvestTimeReducePercent50Time;
        yield return wonHarvestBoost ? Wait.Frame : Wait.Seconds(delay);
        ShowReturn(wonHarvestBoost);

        LevelsMap.isCanClickLevel = true;
    }

    private static void ShowReturn(bool wonHarvestBoost)
    {
        if (!GameBattleMgr.isLastGameWin)
        {
            LevelsMap._instance.PlaceCharacterToLastUnlockedLevel();
        }
        else if (wonHarvestBoost)
        {
            InitScript.Instance.MoveHarvestTimeAward();
        }
        else
        {
            LevelsMap._instance.ShowStarEffOrMenuPlay();
        }
    }
}
