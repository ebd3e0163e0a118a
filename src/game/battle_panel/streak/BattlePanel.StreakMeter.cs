/*
 * Runs the meter that fills with lights as the combo grows and earns a streak award when full.
 * AddStreakBonusState switches lights on or off; the last light calls QueueStreakAward, which
 * queues a battle effect, advances the index and empties the counts. The lights themselves are
 * redrawn later, when the arrived award calls ShowCurrentStreak. The awards come from
 * LevelData.streakBonusConfig, which PadStreakConfig must have filled up to the entry after the
 * current one before it is read. ResetStreakMeter puts everything back to the first award.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public const int DefaultStreakNum = 5;
    public const int DefaultStreakAwardScore = 1;
    public const BoostType DefaultStreakAwardType = BoostType.Gold;
    public const int DefaultStreakAwardNum = 50;
    public const BoostType DefaultExtraStreakAwardType = BoostType.None;

    private const int MostLights = 6;
    private const int PowerLightPicture = 6;
    private const float LightStepSeconds = 0.15f;
    private const string LitMark = "selectState";
    private const string LightGlow = "originStatue_glow";

    /// <summary>
    /// The order must match the first six pictures of lightImages, since a colour's position here
    /// is used as the index there.
    /// </summary>
    private static readonly ItemColor[] LightColors =
        [ItemColor.RED, ItemColor.YELLOW, ItemColor.GREEN, ItemColor.BLUE, ItemColor.VIOLET, ItemColor.ORANGE];

    /// <summary>
    /// Fills the list once a level's own awards run out: 5 lights for 50 gold, no extra.
    /// </summary>
    private static readonly StreakBonusStruck DefaultStreak =
        new(DefaultStreakAwardType, DefaultStreakAwardNum, DefaultStreakNum, DefaultStreakAwardScore, DefaultExtraStreakAwardType, 0);

    public required Node _streakBonusObj;

    /// <summary>The parent of the lights; each has the children "selectState" and "originStatue_glow".</summary>
    public required Node StreakBonusState;

    /// <summary>Lit marks: red, yellow, green, blue, violet, orange, and one for rainbow and power balls.</summary>
    public required Sprite[] lightImages;

    /// <summary>
    /// Index in streakBonusConfig of the award being filled for; it moves on when the award is
    /// earned, not when it arrives.
    /// </summary>
    public int currentStreakBonusIdx;
    /// <summary>
    /// How many lights are lit, and so also the index of the next one to light.
    /// </summary>
    public int currentClickLightNum;
    public int maxStreakNum = 6;

    private StreakBonusStruck _currentStreak;
    private StreakBonusStruck _nextStreak;

    public void InitStreakBonusConfig()
    {
        currentStreakBonusIdx = 0;
        ShowCurrentStreak(moveAwardObj: false);
    }

    /// <summary>Shows what the meter is filling for and what comes after it.</summary>
    public void InitStreakBonusState(StreakBonusStruck streakState, StreakBonusStruck nextStreakState, bool moveAwardObj)
    {
        // An award that asks for 8 lights is earned with 6.
        maxStreakNum = Math.Min(streakState.StreakNum, MostLights);
        // These fields and maxStreakNum have to be set before the two calls below, which draw from
        // them.
        _currentStreak = streakState;
        _nextStreak = nextStreakState;
        ShowAwardIcons();
        ReSetStrekBonusState();
        if (moveAwardObj)
        {
            StartRoutine(MoveTempAward());
        }
        else
        {
            StreakAward.Active = true;
        }
    }

    /// <summary>Redraws the lights from the combo count.</summary>
    public void ReSetStrekBonusState()
    {
        // With a combo of 2 and a maximum of 5, lights 0 to 4 are shown and 0 and 1 are lit.
        currentClickLightNum = Controller.ComboCount;
        for (var i = 0; i < StreakBonusState.ChildCount; i++)
        {
            var light = StreakBonusState.Children[i];
            light.Active = i < maxStreakNum;
            light[LitMark].Active = i < currentClickLightNum;
            light[LightGlow].Active = false;
        }
    }

    /// <summary>Switches that many lights on, or off for a negative number. The last light earns the award.</summary>
    public void AddStreakBonusState(int addNum)
    {
        if (!_streakBonusObj.ActiveInHierarchy)
        {
            return;
        }

        // Counts down first, because the last lit light sits one below the count. From 4 lit, -2
        // switches off lights 3 and 2; at zero the count stays at zero.
        for (var i = 0; i > addNum; i--)
        {
            currentClickLightNum = Math.Max(0, currentClickLightNum - 1);
            GetStreakBounsStateChild(currentClickLightNum)[LitMark].Active = false;
        }

        for (var i = 0; i < addNum && HasLightToLight(); i++)
        {
            SwitchOn(StreakBonusState.Children[currentClickLightNum]);
            // The last light is not counted: with a maximum of 5, lighting index 4 leaves the
            // count at 4 until QueueStreakAward sets it to 0.
            if (currentClickLightNum != maxStreakNum - 1)
            {
                currentClickLightNum++;
            }
            else if (ExplainFullMeter())
            {
                return;
            }
            else
            {
                QueueStreakAward();
            }

            FillLampForLesson();
        }
    }

    /// <summary>The light at an index, or the last one.</summary>
    public Node GetStreakBounsStateChild(int idx) => StreakBonusState.Children[Math.Min(idx, StreakBonusState.ChildCount - 1)];

    /// <summary>Suggests a booster when the meter lacks one light and no launcher ball can match.</summary>
    public void CheckStreakNumLogic()
    {
        if (Controller.Exists() && ReadyBall.Exists() && maxStreakNum == currentClickLightNum + 1 && !Battle.IsGameValidShot())
        {
            TipUseColorBall();
        }
    }

    private static IEnumerator<Wait> ShowOriginStatue(Node light, Node mark)
    {
        // The mark is already active, so zero scale keeps it unseen for 0.15 s; the glow follows
        // 0.15 s after it appears.
        mark.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(LightStepSeconds);
        light.Get<Animator>()?.Play("StreakBonusState");
        mark.LocalScale = Vector3.One;
        yield return Wait.Seconds(LightStepSeconds);
        light[LightGlow].Active = true;
    }

    /// <summary>
    /// The second bound keeps the index inside the list of light nodes.
    /// </summary>
    private bool HasLightToLight() => currentClickLightNum <= maxStreakNum && currentClickLightNum < StreakBonusState.ChildCount;

    private void SwitchOn(Node light)
    {
        var mark = light[LitMark];

        // A ball that matched may be gone already; its colour can still be read.
        if (Controller.latestLaunchedBall is { } ball)
        {
            var image = mark.Require<Image>();
            image.ShowAtNativeSize(LitPicture(ball));
        }

        mark.Active = true;
        StartRoutine(ShowOriginStatue(light, mark));
    }

    /// <summary>
    /// Green is at position 2 and gets lightImages[2]. A colour not in the list gives -1, which is
    /// raised to 0, the red picture.
    /// </summary>
    private Sprite LitPicture(Ball ball) => ball.IsColorBoost() || ball.itemKind.powerUp != Powerups.NONE
        ? lightImages[PowerLightPicture]
        : lightImages[Math.Max(0, Array.IndexOf(LightColors, ball.itemKind.color))];

    private void QueueStreakAward()
    {
        var streak = _currentStreak;
        GameMgr.Instance.cntGetSBNum++;
        Log.Info($"获得奖励 类型: {streak.StreakAwardType} ,数量: {streak.StreakAwardNum}"
            + $"额外奖励类型: {streak.ExtraStreakAwardType},额外奖励数量: {streak.ExtraStreakAwardNum}");
        var isGoldOnly = streak is { StreakAwardType: BoostType.Gold, ExtraStreakAwardType: BoostType.None };
        // The node must be built before the index is advanced below, because it stores the index
        // of the award just earned.
        Battle.AddBatEffectNode(new BattleEffectInfoNode
        {
            type = isGoldOnly ? BatEffectType.StreakBonus_Gold : BatEffectType.StreakBonus_Item,
            streakBonusInfo = new GetStreakAwardInfo { cutStreakBonusIdx = currentStreakBonusIdx },
        });

        Controller.isGetStreakAward = true;
        // SettleAwardAfterWin sets this back to true.
        GameBattleMgr.isNeedMoveBall = false;
        currentStreakBonusIdx++;
        currentClickLightNum = 0;
        Controller.ComboCount = 0;
        PadStreakConfig();
    }

    private void ShowCurrentStreak(bool moveAwardObj)
    {
        PadStreakConfig();
        var config = LevelData.streakBonusConfig;
        InitStreakBonusState(config[currentStreakBonusIdx], config[currentStreakBonusIdx + 1], moveAwardObj);
    }

    /// <summary>Sees to it that there is a current award and a next one.</summary>
    private void PadStreakConfig()
    {
        // Two entries are needed from the current index on. At index 3 with 4 entries one default
        // is added, so that entry 4 exists as the next award.
        while (LevelData.streakBonusConfig.Count < currentStreakBonusIdx + 2)
        {
            LevelData.streakBonusConfig.Add(DefaultStreak);
        }
    }

    private void ResetStreakMeter()
    {
        _streakBonusObj.Active = LevelsMap.HighestLevel >= Tuning.NoviceGuide_StreakBonus;
        _streakBounsMoveGoldEffObj.Node.Active = false;
        _propBallIdx = 0;
        // Flights left over from before are forgotten here, without being paid.
        _streakComArgs = null;
        _extraStreakComArgs = null;
        ResetGetStreakAwardState();
        InitStreakBonusConfig();
        InitTempAwardState();
    }
}
