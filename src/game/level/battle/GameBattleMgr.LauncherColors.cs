namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const int MaxNonMatchesInARow = 2;

    /// <summary>What a full stock of moves adds to the chance of a matching colour.</summary>
    private const float FullMovesMatchChance = 0.1f;

    /// <summary>Every launcher colour dealt in this level, in order.</summary>
    public readonly List<ItemColor> G_GenNewBallSeq = [];

    /// <summary>Launcher balls made in this level, which is the position in its preset colours.</summary>
    public int curGameGetShotBallIdx;

    private readonly Dictionary<int, List<ItemColor>> _levelBallCfg = [];

    /// <summary>The run of equal non-matching colours just dealt.</summary>
    private readonly List<ItemColor> G_NotMatchColorSeq = [];

    /// <summary>Multiplies the chance of a matching colour; it grows each time the draw goes against one.</summary>
    private int G_PrdMatchN = 1;

    private int G_CntNoMatchNewBall;

    /// <summary>Stores the colours of a level's first launcher balls, unless it already has some.</summary>
    public void SetLevelBallCfg(string value, int level)
    {
        if (value.Length > 0)
        {
            _levelBallCfg.TryAdd(level, [.. LevelValues.Colors(value).Select(EditorValueToColor)]);
        }
    }

    public bool WouldBeThirdInARow(ItemColor color) => G_GenNewBallSeq is [.., var before, var last] && before == color && last == color;

    public List<ItemColor>? GetLvColorList(int lv) => _levelBallCfg.GetValueOrDefault(lv);

    private static int GetIndexByWeightArr(int[] weights) => GetRandomIndexLinear(weights, weights.Sum());

    private bool ShouldDealMatch(int matchingColors, int otherColors, float matchChance)
    {
        if (matchingColors == 0 || otherColors == 0)
        {
            return matchingColors > 0;
        }

        var isLucky = Rng.Value < matchChance * G_PrdMatchN;
        G_PrdMatchN = isLucky ? 1 : G_PrdMatchN + 1;
        return isLucky || G_CntNoMatchNewBall >= MaxNonMatchesInARow;
    }

    /// <summary>A booster put a ball of its own into the launcher, so the preset colour it displaced is dealt again.</summary>
    public void OnGameUseItemAddNewBall() => curGameGetShotBallIdx = Math.Max(0, curGameGetShotBallIdx - 1);

    /// <summary>Chooses the colour of a new launcher ball, and hands out the colours that could match now.</summary>
    public ItemColor GetRanMatchCreateBall(out List<ValidBallColInfo> outMatchColor)
    {
        var chances = GetValidCntEasyAllColor();
        outMatchColor = chances.FindAll(info => info.cntNum > 0);
        return DealColor(chances, GetCurMatchRanBallC());
    }

    /// <summary>
    /// Prefers a colour that can match, the more the longer none was dealt, and avoids a third equal colour in a row.
    /// <paramref name="chances"/> runs from the fewest match chances to the most.
    /// </summary>
    public ItemColor DealColor(List<ValidBallColInfo> chances, float matchChance)
    {
        var matching = chances.FindAll(info => info.cntNum > 0);
        var others = chances.FindAll(info => info.cntNum <= 0);
        if (chances.Count == 0)
        {
            return Utility.PickOne([.. MainBatScript.gameColors.Values]);
        }

        return ShouldDealMatch(matching.Count, others.Count, matchChance)
            ? AvoidThirdInARow(DealMatch(matching), matching, others)
            : AvoidThirdInARow(DealNonMatch(others, matching), others, matching);
    }

    private static float GetCurMatchRanBallC()
    {
        var total = LevelData.G_totalLimitAmount;
        var movesLeft = total == 0 ? 1f : Math.Min((float)LevelData.limitAmount / total, 1f);
        var pass = GameMgr.Instance.passCfgList.Get(Prefs.GetInt(SaveKeys.OpenLevel));
        return (movesLeft * FullMovesMatchChance) + (pass?.passDiffcult ?? 0f);
    }

    private static ItemColor FirstOtherThan(ItemColor color, List<ValidBallColInfo> choices) => choices.Find(info => info.col != color)?.col ?? color;

    private void ResetLauncherColors()
    {
        G_PrdMatchN = 1;
        G_CntNoMatchNewBall = 0;
        G_NotMatchColorSeq.Clear();
        G_GenNewBallSeq.Clear();
        curGameGetShotBallIdx = 0;
    }

    private ItemColor DealMatch(List<ValidBallColInfo> matching)
    {
        G_CntNoMatchNewBall = 0;
        G_NotMatchColorSeq.Clear();
        return matching[GetIndexByWeightArr([.. matching.Select(info => info.cntNum)])].col;
    }

    private ItemColor DealNonMatch(List<ValidBallColInfo> others, List<ValidBallColInfo> matching)
    {
        var color = Utility.PickOne(others).col;
        G_CntNoMatchNewBall++;
        var extendsRun = G_NotMatchColorSeq is [var only] && only == color;
        if (G_NotMatchColorSeq is [_, var second] && second == color)
        {
            color = FirstOtherThan(color, others.Count == 1 ? matching : others);
        }

        if (!extendsRun)
        {
            G_NotMatchColorSeq.Clear();
        }

        G_NotMatchColorSeq.Add(color);
        return color;
    }

    private ItemColor AvoidThirdInARow(ItemColor color, List<ValidBallColInfo> drawnFrom, List<ValidBallColInfo> rest)
    {
        return WouldBeThirdInARow(color) ? FirstOtherThan(color, drawnFrom.Count > 1 ? drawnFrom : rest) : color;
    }
}
