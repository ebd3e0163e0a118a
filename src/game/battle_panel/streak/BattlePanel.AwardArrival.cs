/*
 * Pays a streak award when its flight ends, or takes it back when the amounts are negative.
 * GetStreakAwardCB is the way in: it forgets the flight, adds the score and then either settles
 * the award after a win or hands it to ApplyAward, which picks the effect by kind. The main award,
 * not the extra, then goes through FinishMainAward, which moves the meter on and ends the battle
 * effect. Both ways out return the flying icon to the pool.
 */
namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    private static Powerups PowerOf(BoostType kind) => kind switch
    {
        BoostType.FireBall => Powerups.FIRE,
        BoostType.PlantBall => Powerups.GROW,
        BoostType.WaterBall => Powerups.WATER,
        BoostType.TripleBall => Powerups.TRIPLE,
        BoostType.MirrorBall => Powerups.MIRROR,
        BoostType.LarseShot => Powerups.LARSER,
        BoostType.XClear => Powerups.XCLEAR,
        BoostType.MIClear => Powerups.MICLEAR,
        _ => Powerups.NONE,
    };

    /// <summary>
    /// Kinds that take the normal path in GetStreakAwardCB even while the win is being processed.
    /// </summary>
    private static bool CanBeShotAfterWin(BoostType kind) =>
        kind is BoostType.FireBall or BoostType.PlantBall or BoostType.WaterBall or BoostType.MirrorBall;

    private static void CompleteStreakGetScore(int score)
    {
        if (CurrentLevel < Tuning.NoviceGuide_StreakBonus)
        {
            return;
        }

        MainBatScript.Score += score;
        if (Controller.IsShowScoreRule)
        {
            Log.Info($"<color=#ff0000>获得积分:{score}</color>");
        }
    }

    private static void AddMoves(int moves)
    {
        LevelData.LimitAmount += moves;
        if (moves > 0)
        {
            Sounds.PlaySound(Sounds.zengjiapaopao);
        }
    }

    /// <summary>
    /// Call it after the moves have been added, since it restarts the game at once.
    /// </summary>
    private static void ResumeIfOutOfMoves()
    {
        if (State == GameState.OutOfMoves)
        {
            State = GameState.WaitAfterClose;
            Controller.OnGameRestart();
        }
    }

    private static void GivePower(Powerups power)
    {
        Controller.SetShotBallPower(power, false);
        if (power != Powerups.GROW)
        {
            Battle.OnGameUseItemAddNewBall();
        }
    }

    /// <summary>An award has arrived, or is being taken back.</summary>
    private void GetStreakAwardCB(AwardFlight flight)
    {
        // Compares by reference because AwardFlight is a record, whose == compares contents. Only
        // the field that holds this very flight is cleared, so the other one stays in flight.
        _streakComArgs = ReferenceEquals(_streakComArgs, flight) ? null : _streakComArgs;
        _extraStreakComArgs = ReferenceEquals(_extraStreakComArgs, flight) ? null : _extraStreakComArgs;
        // StartAwardFlight hid the icon.
        StreakAward.Active = true;
        CompleteStreakGetScore(flight.streakStruck.StreakScore);
        // After a win, AddFiveBall for example ends here without adding moves, while FireBall goes
        // on to ApplyAward.
        if (State == GameState.WinProccess && !CanBeShotAfterWin(flight.Kind))
        {
            SettleAwardAfterWin(flight);
            return;
        }

        ArmUpBallCombineLesson();
        ApplyAward(flight.Kind, flight.Amount);
        if (!flight.isExtraAward)
        {
            FinishMainAward(flight);
        }

        // When the award is given, the trail passes to the launcher ball at the target. When it is
        // taken back, no ball is passed and the trail goes to the pool with the icon.
        DestroyAwardObj(flight.destroyObj, flight.Amount > 0 ? LauncherBallAt(flight.moveTargetPos) : null);
    }

    /// <summary>Only gold is still paid.</summary>
    private void SettleAwardAfterWin(AwardFlight flight)
    {
        ResetGetStreakAwardState();
        GameBattleMgr.isNeedMoveBall = true;
        DestroyAwardObj(flight.destroyObj);
        if (flight.Kind == BoostType.Gold)
        {
            AddGoldLogic(flight.Amount);
        }

        Battle.EndOneBatEffectInfoNode();
    }

    private void ApplyAward(BoostType kind, int amount)
    {
        switch (kind)
        {
            case BoostType.Gold:
                AddGoldLogic(amount);
                break;
            case BoostType.ExtraSwitchBallsBoost:
                PropMgr.Instance.AddPropNum(kind, amount);
                break;
            case BoostType.ColorBallBoost:
                ApplyColorBallAward(amount);
                break;
            case BoostType.AddFiveBall:
                // Only the sign of the amount counts. If ExtraFailedMoves were 5, amounts of 1 and
                // 3 would both add 5 moves, and -1 would take 5 away.
                AddMoves(LevelEditorBase.Instance.ExtraFailedMoves * (amount > 0 ? 1 : -1));
                break;
            case BoostType.AddExtraBall:
                AddMoves(amount);
                ResumeIfOutOfMoves();
                break;
            // Kinds without a case above must be known to PowerOf; otherwise they arrive as NONE
            // and only log an error.
            default:
                ApplyPowerAward(PowerOf(kind), amount);
                break;
        }
    }

    private void ApplyColorBallAward(int amount)
    {
        // The amount is signed, so this also removes the boosts when the award is taken back. On a
        // gain the boost is added first and then used.
        PropMgr.Instance.AddPropNum(BoostType.ColorBallBoost, amount);
        if (amount > 0)
        {
            PropMgr.Instance.UseColorBallBoost(false);
        }
        else
        {
            PropMgr.Instance.ReBackColorBallBoost(opertionNum);
        }
    }

    private void ApplyPowerAward(Powerups power, int amount)
    {
        if (power == Powerups.NONE)
        {
            Log.Error("没有设置获得奖励内容");
        }
        else if (amount > 0)
        {
            GivePower(power);
        }
        else
        {
            ReBackBallPower(opertionNum, power);
        }
    }

    private void FinishMainAward(AwardFlight flight)
    {
        if (flight.Amount > 0)
        {
            GetHistoryItem(NewestOperation).getStreakAwardList.Add(flight.streakStruck);
            // QueueStreakAward has already advanced the index, so this shows the following award.
            ShowCurrentStreak(moveAwardObj: true);
            // Gold had its own sound when LaunchAward sent it off.
            if (flight.Kind != BoostType.Gold)
            {
                Sounds.PlaySound(Sounds.jiangli);
            }
        }

        ResetGetStreakAwardState();
        Battle.EndOneBatEffectInfoNode();
    }

    private void ResetGetStreakAwardState()
    {
        _reCountTime = 0f;
        _reCountTimeForNowAward = 0f;
        // Lowers the flag that QueueStreakAward raised.
        Controller.isGetStreakAward = false;
    }
}
