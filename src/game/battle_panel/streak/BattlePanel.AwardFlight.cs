/*
 * Flies streak awards from the meter to where they take effect. DoGetStreakAwardLogic looks up the
 * queued award, and StartAwardFlight makes one AwardFlight for it and one for its extra, keeping
 * them in two fields until they arrive. LaunchAward dresses the pooled icon and starts the tween,
 * whose end calls GetStreakAwardCB; an amount below 1 arrives at once without a tween. Icons and
 * trails come from the object pool, so they are reset when taken and grounded when put away.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private const float GoldFlightSeconds = 1.6f;
    private const float ItemFlightSeconds = 0.75f;
    private const float EscortGapSeconds = 0.1f;
    private const float EscortLeadSeconds = 0.3f;
    private const float FlightSwing = 2.5f;

    /// <summary>The parent of the awards in flight.</summary>
    public required Node CurrentAwardState;

    /// <summary>An award in flight: an image with a label "AddBallNum".</summary>
    public required Template _flyingAward;
    public required Template StreakAwardTrail;
    public required UiRect _streakBounsMoveGoldEffObj;

    /// <summary>
    /// Set while the main award is on its way; GetStreakAwardCB clears it on arrival.
    /// </summary>
    private AwardFlight? _streakComArgs;
    private AwardFlight? _extraStreakComArgs;

    /// <summary>Sends a queued award on its way.</summary>
    public void DoGetStreakAwardLogic(BattleEffectInfoNode infoNode)
    {
        if (infoNode is { type: BatEffectType.StreakBonus_Gold or BatEffectType.StreakBonus_Item, streakBonusInfo: { } info })
        {
            // Uses the index stored in the node, because currentStreakBonusIdx already points to
            // the next award by now.
            StartAwardFlight(LevelData.streakBonusConfig[info.cutStreakBonusIdx], isGetAward: true);
        }
    }

    public bool IsMoveStreakAward() => _streakComArgs is not null || _extraStreakComArgs is not null;

    private static float FlightSeconds(BoostType kind) => kind == BoostType.Gold ? GoldFlightSeconds : ItemFlightSeconds;

    private static Tween FlyAward(Node obj, Vector3 to, float seconds) =>
        Tween.MoveAlong(obj, Battle.SwervingPath(obj.Position, to, FlightSwing), seconds, Ease.InQuad);

    /// <summary>Pays the awards in flight at once.</summary>
    private void FinishMoveAward()
    {
        // GetStreakAwardCB clears the field and puts the icon away, which also stops its tween.
        if (_streakComArgs is { } main)
        {
            GetStreakAwardCB(main);
        }

        if (_extraStreakComArgs is { } extra)
        {
            GetStreakAwardCB(extra);
        }

        _streakBounsMoveGoldEffObj.Node.Active = false;
    }

    /// <summary>Flies an award and its extra from the meter. Taking one back is an arrival with negated amounts and no flight.</summary>
    private void StartAwardFlight(StreakBonusStruck streak, bool isGetAward)
    {
        StreakAward.Active = false;
        _reCountTime = 0f;
        _reCountTimeForNowAward = 0f;
        var paid = isGetAward ? streak : streak.Negated();
        var hasExtra = streak.ExtraStreakAwardType != BoostType.None;
        // Both targets are fixed before either launch, since a launch with an amount below 1 runs
        // the whole arrival straight away.
        var mainTarget = GetAwardMoveTargetPos(isGetAward, streak.StreakAwardType);
        var extraTarget = hasExtra ? GetAwardMoveTargetPos(isGetAward, streak.ExtraStreakAwardType) : Vector3.Zero;
        _currentStreakHaveExtra = hasExtra;
        if (hasExtra)
        {
            // The field must be set before LaunchAward. A taken-back award arrives inside that
            // call and clears the field; set afterwards, it would keep a finished flight and
            // IsMoveStreakAward would stay true.
            _extraStreakComArgs = new AwardFlight(paid, TakeAwardObj("MoveExtraAward"), isExtraAward: true, extraTarget);
            LaunchAward(_extraStreakComArgs, isGetAward);
        }

        _streakComArgs = new AwardFlight(paid, TakeAwardObj("MoveAward"), isExtraAward: false, mainTarget);
        LaunchAward(_streakComArgs, isGetAward);
    }

    private void LaunchAward(AwardFlight flight, bool isGetAward)
    {
        // The number 0 keeps the amount label of the flying icon hidden.
        ShowAward(flight.destroyObj, flight.Kind, 0);
        if (flight.Kind == BoostType.Gold)
        {
            // The stream of coins stands in for the icon.
            if (isGetAward)
            {
                _streakBounsMoveGoldEffObj.Node.Active = true;
            }

            // The icon is only made transparent. It still flies, because the end of its tween is
            // what pays the gold.
            flight.destroyObj.Require<Image>().Color = Color.White.WithAlpha(0f);
            Sounds.PlaySound(Sounds.lianjijiangli);
        }

        if (flight.Amount < 1)
        {
            GetStreakAwardCB(flight);
            return;
        }

        if (flight.Kind == BoostType.AddExtraBall)
        {
            LaunchEscorts(flight);
        }
        else if (flight.Kind != BoostType.Gold)
        {
            AttachTrail(flight.destroyObj);
        }

        var seconds = FlightSeconds(flight.Kind);
        // The extra starts half a flight later: 0.375 s for an item, 0.8 s for gold.
        FlyAward(flight.destroyObj, flight.moveTargetPos, seconds)
            .Delay(flight.isExtraAward ? seconds / 2f : 0f)
            .OnComplete(() => GetStreakAwardCB(flight));
    }

    /// <summary>Extra moves fly as one icon each; only the last of them pays.</summary>
    private void LaunchEscorts(AwardFlight flight)
    {
        // The length follows the main award's kind, even if the extra brings the moves. With five
        // extra moves as the main award, four escorts fly 0.45 s each and start at 0, 0.1, 0.2 and
        // 0.3 s, so the last lands at 0.75 s together with the icon that pays.
        var seconds = FlightSeconds(flight.streakStruck.StreakAwardType) - EscortLeadSeconds;
        for (var i = 0; i < flight.Amount - 1; i++)
        {
            var escort = TakeAwardObj(_flyingAward.Name);
            ShowAward(escort, flight.Kind, 0);
            FlyAward(escort, flight.moveTargetPos, seconds).Delay(i * EscortGapSeconds).OnComplete(() => DestroyAwardObj(escort));
        }
    }

    private Node TakeAwardObj(string name)
    {
        var obj = ObjectPoolMgr.Instance.GetObj(_flyingAward)!;

        // It may have been pooled in mid-flight, when its level was left.
        Ground(obj);
        obj.Name = name;
        obj.Tag = GameConstants.StreakAwardTag;
        obj.SetParent(CurrentAwardState);
        obj.LocalScale = Vector3.One;
        obj.Position = StreakAward.Position;
        // Undoes the transparency that a gold flight leaves on a pooled icon.
        obj.Require<Image>().Color = Color.White;
        return obj;
    }

    private void AttachTrail(Node obj)
    {
        var trail = ObjectPoolMgr.Instance.GetObj(StreakAwardTrail)!;
        // DestroyAwardObj and Ground find the trail by this name, so it has to match the
        // template's.
        trail.Name = StreakAwardTrail.Name;
        trail.SetParent(obj);
        trail.LocalPosition = Vector3.Zero;
        trail.LocalScale = Vector3.One;
    }

    /// <summary>Puts a flying object away; its trail goes on showing on the ball that got the award, if there is one.</summary>
    private void DestroyAwardObj(Node awardObj, Ball? trailBall = null)
    {
        if (trailBall.Exists())
        {
            // Must come before Ground, which would send a trail still hanging on the icon back to
            // the pool.
            awardObj.Find(StreakAwardTrail.Name)?.SetParent(trailBall.Node);
        }

        Ground(awardObj);
        ObjectPoolMgr.Instance.Restor(awardObj);
    }

    private void Ground(Node awardObj)
    {
        Tween.StopAll(awardObj);
        ObjectPoolMgr.Instance.Restor(awardObj.Find(StreakAwardTrail.Name));
    }

    private Vector3 GetAwardMoveTargetPos(bool isGetAward, BoostType kind)
    {
        // Colour balls and powers go to a launcher ball. GetPropBallPos returns nothing here; the
        // position is read from _awardPropBallPos right after the call.
        if (kind == BoostType.ColorBallBoost || PowerOf(kind) != Powerups.NONE)
        {
            GetPropBallPos(!isGetAward, false);
            return _awardPropBallPos;
        }

        switch (kind)
        {
            case BoostType.ExtraSwitchBallsBoost or BoostType.AddFiveBall or BoostType.AddExtraBall:
                return Controller.LastMoves.Position;
            case BoostType.Gold:
                return _tempGemText.Node.Position;
            default:
                Log.Error("检查是否设置了正确位置");
                return Vector3.Zero;
        }
    }
}
