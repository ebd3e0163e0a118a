namespace Tumblewick;

// Score, streak, and what each ball pays.
public sealed partial class MainBatScript
{
    public static int score;

    public int stars;
    public int _ComboCount;

    /// <summary>The streak before its last change.</summary>
    public int LastComboCount;

    /// <summary>A ball was paid after the shot of a power or colour ball. It stays set for the level.</summary>
    public bool IsUsePropClear;

    /// <summary>Logs how each ball's pay comes about.</summary>
    public bool IsShowScoreRule;

    public int SingleBallAddScore = 1;
    public int SingleBallAddGold = 1;

    /// <summary>The moves left when the last shot began, and later when the win began.</summary>
    public int GameAmountBallNoShot;

    /// <summary>The gold earned before the bonus balls of a win.</summary>
    public int BeforeWinBallGoldNum;

    /// <summary>The bonus balls paid so far.</summary>
    public int WinScoreTime;

    public int WinRestInitScoreRatio = 1;
    public int WinRestInitGoldRatio = 1;
    public int WinRestDeltaScoreRatio = 1;
    public int WinRestDeltaGoldRatio = 1;

    public static int Score
    {
        get => score;
        set
        {
            GameBattleMgr.isReCallScore = value < score;
            score = value;
            LocalMsg.Instance.notify(MsgId.MainBatScoreChange, []);
        }
    }

    /// <summary>The streak. Setting it to 0 leaves the streak meter alone; <see cref="EmptyComboCount"/> clears both.</summary>
    public int ComboCount
    {
        get => _ComboCount;
        set
        {
            if (value > _ComboCount)
            {
                GameBattleMgr.G_lastComboCount++;
                CharAnim.Instance.GetStreakBonus();
            }

            (LastComboCount, _ComboCount) = (_ComboCount, value);
            if (value != 0)
            {
                Panel.AddStreakBonusState(value - LastComboCount);
            }
        }
    }

    private static LevelEditorBase Pay => LevelEditorBase.Instance;

    public void EmptyComboCount()
    {
        ComboCount = 0;
        Panel.ReSetStrekBonusState();
    }

    /// <summary>Works out what one ball pays; the caller credits it.</summary>
    public (int Score, int Gold) SetSingleScoreAndGold(bool isFall, bool isTarget, bool isIceBall, bool isByPropClear = false)
    {
        var isBonus = !isFall && GameEvent.Instance.IsStartShotRest;
        var pay = isFall ? PayForFall(isIceBall) : isBonus ? PayForBonusBall() : WithStreak(PayForClear(isTarget));
        if (IsShowScoreRule)
        {
            Log.Info(isBonus ? $"结束后： 积分：{pay.Score} ，金币：{pay.Gold}" : $"积分:{pay.Score} ,金币:{pay.Gold}");
        }

        (SingleBallAddScore, SingleBallAddGold) = pay;
        return pay;
    }

    /// <summary>Takes the level's multipliers for the bonus balls of a win from the pass table.</summary>
    public void SetWinRestBallRatio()
    {
        var table = GameMgr.Instance.passCfgList;
        if (table.Count < currentLevel || table.Get(currentLevel) is not { } pass)
        {
            return;
        }

        WinRestInitScoreRatio = Math.Max(1, pass.WinRestInitScoreRatio);
        WinRestInitGoldRatio = Math.Max(1, pass.WinRestInitGoldRatio);
        WinRestDeltaScoreRatio = Math.Max(1, pass.WinRestDeltaScoreRatio);
        WinRestDeltaGoldRatio = Math.Max(1, pass.WinRestDeltaGoldRatio);
    }

    private static (int Score, int Gold) PayForFall(bool isIceBall) => isIceBall
        ? (Pay.FallIceBallScore, Pay.FallIceBallGold + LevelData.OneBallBaseGold)
        : (Pay.FallNormalBallScore, Pay.FallNormalBallGold + LevelData.OneBallBaseGold);

    private (int Score, int Gold) PayForBonusBall()
    {
        var paid = WinScoreTime++;
        var points = (WinRestInitScoreRatio * LevelData.winRestInitScore) + (WinRestDeltaScoreRatio * LevelData.winRestDeltaScore * paid);
        var gold = (WinRestInitGoldRatio * LevelData.winRestInitGold) + (WinRestDeltaGoldRatio * LevelData.winRestDeltaGold * paid);
        return (Math.Min(points, LevelData.winRestMaxScore), Math.Min(gold, LevelData.winRestMaxGold));
    }

    private (int Score, int Gold) PayForClear(bool isTarget)
    {
        var isByPower = IsPowerBall(latestLaunchedBall);
        IsUsePropClear |= isByPower;
        if (isTarget)
        {
            return IsUsePropClear
                ? (Pay.TargetClearByPropBallScore * (Pay.TargetClearStreakScore + 1), Pay.TargetClearByPropBallGold)
                : (Pay.TargetBallScore, Pay.TargetBallGold + LevelData.OneBallBaseGold);
        }

        return isByPower
            ? (Pay.ClearByPropBallScore, Pay.ClearByPropBallGold + LevelData.OneBallBaseGold)
            : (Pay.NormalClearScore, Pay.NormalClearGold + LevelData.OneBallBaseGold);
    }

    private (int Score, int Gold) WithStreak((int Score, int Gold) pay)
    {
        var streak = ComboCount == 0 ? LastComboCount : ComboCount;
        if (IsShowScoreRule)
        {
            Log.Info($"连击次数: {streak}");
        }

        var bonus = streak > 1 ? Math.Min(streak, Pay.MaxStreakNum) : 0;
        return (pay.Score + bonus, pay.Gold + bonus);
    }
}
