namespace Tumblewick;

// Powers given to the launcher's balls by boosters and streak awards.
public sealed partial class MainBatScript
{
    private const int SecondSlotIndex = 1;
    private const int FirstSlotIndex = 2;
    private const int FourthBallIndex = 3;
    private const float FourthBallSeconds = 1.5f;

    private static readonly Vector3 FourthBallPlace = new(-100000f, -100000f, 0f);

    public required Template _powerUpBallEff;
    public float _delayChangeBallScale = 0.05f;

    /// <summary>A hidden ball that keeps a power for the next ball of the third slot.</summary>
    public Ball? tempFourthBall;

    private Routine? _powerUpSoundCoro;

    /// <summary>While a power is given, the powers that it pushes on, each as its giver and receiver.</summary>
    private List<PassedPower>? _passedOn;

    /// <summary>Whether a ball has a power or is a rainbow ball.</summary>
    public bool IsPowerBall(Ball? ball) => ball.Exists() && (ball._colorBoost || ball.powerUp != Powerups.NONE);

    public bool IsPowerBallReadyShot() => IsPowerBall(CatapultBall) || IsPowerBall(SecondBall) || IsPowerBall(FirstBall);

    /// <summary>Keeps the third slot in use while a power ball is in the launcher, and empties it otherwise.</summary>
    public void IsHavePowerBallCanShot()
    {
        Battle.TempAddExtraBall = IsPowerBallReadyShot();
        if (!Battle.TempAddExtraBall && FirstBall is { } spare && !IsHaveTweenComp(boxFirst))
        {
            Battle.curGameGetShotBallIdx--;
            Battle.DestroyBallObj(spare);
            FirstSlot.Busy = null;
        }
    }

    /// <summary>Gives a ball of the launcher a bought or awarded power, and the player a move to shoot it with.</summary>
    public bool SetShotBallPower(Powerups powerup, bool isByBuyGet)
    {
        var (target, isCover) = BallToEmpower(Panel.GetPropBallPos(false, isByBuyGet));
        if (LevelData.limitAmount <= 0)
        {
            State = GameState.WaitAfterClose;
            Panel.IsShowEndGameBtn(false, false);
        }

        if (target is null)
        {
            return false;
        }

        Battle.TempAddExtraBall = true;
        List<PassedPower> passedOn = [];
        if (IsPowerBall(target))
        {
            _passedOn = passedOn;
            ChangeBallPower(target, SecondSlotIndex, isColorBall: false);
            _passedOn = null;
        }

        // Only now, so that a power pushed on notes whether the ball was a cover for the power it had.
        target.isCoverOriginBall = isCover;

        var (secondKind, firstKind) = (SecondBall?.itemKind, FirstBall?.itemKind);
        if (isByBuyGet)
        {
            CreatePowerBallEff(target);
        }
        else
        {
            StartRoutine(GlowSoon(target));
        }

        target.SetPower(powerup);
        target.CompleteSetPowerUp();
        LevelData.LimitAmount = LevelData.limitAmount + 1;
        OnGameRestart();

        if (isByBuyGet)
        {
            Panel.AddBuyPropHistory(target, secondKind, firstKind, "", passedOn);
        }
        else
        {
            Panel.AddGetAwardBallHistory(target, secondKind, firstKind, "");
        }

        return true;
    }

    /// <summary>Passes a ball's power on, to make room for another.</summary>
    /// <param name="ball">The ball that gives its power up.</param>
    /// <param name="ballIdx">Who receives it: 1 the second slot, 2 the third, 3 a hidden fourth ball.</param>
    /// <param name="isColorBall">A rainbow ball stays one, since it is about to be made one again.</param>
    public void ChangeBallPower(Ball ball, int ballIdx, bool isColorBall)
    {
        if (PowerReceiver(ballIdx) is not { } receiver)
        {
            return;
        }

        if (IsPowerBall(receiver))
        {
            ChangeBallPower(receiver, ballIdx + 1, isColorBall: false);
        }

        // A second-slot ball that is pushed on to the second slot has just passed its power to the first.
        if (receiver != ball)
        {
            _passedOn?.Add(new PassedPower(ball, receiver, ball.isCoverOriginBall));
        }

        PassPower(ball, receiver, isColorBall);
    }

    /// <summary>Hands back the powers that a purchase pushed on, the last one passed first, with their histories.</summary>
    public void HandPowersBack(IReadOnlyList<PassedPower> passedOn)
    {
        foreach (var (from, to, fromCovered) in passedOn.Reverse())
        {
            // The hidden fourth ball is gone after a moment, but the power that it keeps for the third slot is still there.
            var isKept = to == tempFourthBall && (to._colorBoost || to.powerUp != Powerups.NONE);
            if (from.Exists() && (IsPowerBall(to) || isKept))
            {
                PassPower(to, from, isColorBall: false);
                from.isCoverOriginBall = fromCovered;
            }
        }
    }

    /// <summary>Play goes on after moves were added.</summary>
    public void OnGameRestart() => DrawLine.Instance.PlayGhostAnim(GameBattleMgr.G_GhostNormalAniName, 0, isLoop: true);

    public void PlayPowerUpSoundLoop()
    {
        StopCoroForPowerUpSound();
        _powerUpSoundCoro = StartRoutine(HumWhilePowered());
    }

    public void StopCoroForPowerUpSound() => _powerUpSoundCoro?.Stop();

    private static void PlayStreakBounsAnima(Ball ball) => ball.ballViewParent.Require<Animator>().Play("streakbouns_glow");

    private void CreatePowerBallEff(Ball ball) => _powerUpBallEff.Instantiate(ball.Node).LocalPosition = Vector3.Zero;

    /// <summary>The ball of a slot, counted from 1 at the catapult, and whether it was there already. An empty slot is filled.</summary>
    private (Ball? Ball, bool IsCover) BallToEmpower(int slotNumber)
    {
        if (Slots.ElementAtOrDefault(slotNumber - 1) is not { } slot)
        {
            return (null, false);
        }

        var present = slot.Busy.OrNull();
        return (present ?? Fill(slot), present is not null);
    }

    private static void PassPower(Ball ball, Ball receiver, bool isColorBall)
    {
        if (ball._colorBoost)
        {
            if (!isColorBall)
            {
                PropMgr.Instance.BackToNormalBall(ball);
            }

            receiver.SetColorBallBoost(BoostType.ColorBallBoost);
        }
        else if (ball.powerUp != Powerups.NONE)
        {
            receiver.SetPower(ball.powerUp);
            ball.itemKind = ball.originItemKindForPower ?? ball.itemKind;
            ball.PowerUp = Powerups.NONE;
        }

        Panel.ChangeBuyPropHistory(ball, receiver, "");
        Panel.ChangeGetAwardBallHistory(ball, receiver);
    }

    private Ball? PowerReceiver(int ballIdx)
    {
        if (ballIdx == SecondSlotIndex && SecondBall is null)
        {
            Fill(SecondSlot);
            LevelData.LimitAmount = LevelData.limitAmount + 1;
        }

        return ballIdx switch
        {
            SecondSlotIndex => SecondBall,
            FirstSlotIndex => FirstBall ?? Fill(FirstSlot),
            FourthBallIndex => CreateFourthBall(),
            _ => null,
        };
    }

    private Ball Fill(Square slot)
    {
        // Marked first, as the slots' own balls are: a launcher ball must not take the slot for its cell.
        var ball = createFirstBall(slot.Node.Position);
        ball.NotSorting = true;
        slot.Busy = ball;
        return ball;
    }

    private Ball CreateFourthBall()
    {
        tempFourthBall = createFirstBall(FourthBallPlace);
        tempFourthBall.Node.Active = false;
        tempFourthBall.Node.Name = "TempFourthBall";
        tempFourthBall.Node.Destroy(FourthBallSeconds);
        return tempFourthBall;
    }

    private IEnumerator<Wait> GlowSoon(Ball ball)
    {
        ball.ballViewParent.LocalPosition = Vector3.Zero;
        yield return Wait.Seconds(_delayChangeBallScale);
        if (ball.Exists())
        {
            PlayStreakBounsAnima(ball);
        }
    }

    private IEnumerator<Wait> HumWhilePowered()
    {
        var clip = Sounds.xianshi;
        do
        {
            Sounds.PlaySound(clip);
            yield return Wait.Seconds(clip.Length);
            clip = Sounds.xianshi01;
        }
        while (IsPowerBallReadyShot());
    }
}
