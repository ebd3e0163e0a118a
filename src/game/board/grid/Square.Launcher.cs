namespace Tumblewick;

// Balls enter the launcher in "boxSecond", or in "boxFirst" while there is a third, and move up to "boxCatapult".
public sealed partial class Square
{
    private const string CatapultName = "boxCatapult";
    private const string SecondName = "boxSecond";
    private const string FirstName = "boxFirst";
    private const int RestingOrder = 1;
    private const int ThirdBallOrder = 2;
    private const int CatapultOrderLift = 10;

    /// <summary>Two launcher balls are changing places, and no slot may pass on or make a ball.</summary>
    public static bool waitForAnim;

    /// <summary>The third slot has shown its marker.</summary>
    public bool enabledWheel;

    public bool IsLauncherSlot => thisName is CatapultName or SecondName or FirstName;

    /// <summary>A slot's step: lets a fired ball go, ends the round and refills the launcher.</summary>
    public void OnGameUpdate()
    {
        bool isCatapult = thisName == CatapultName;

        // A fired ball is let go as it takes off; a ball thrown out after a win is let go here.
        if (isCatapult && !waitForAnim && busy is { setTarget: true } or { launched: true })
        {
            busy = null;
        }

        if (!GameEvent.Instance.IsStartShotRest && !HasPlaySettled())
        {
            return;
        }

        if (isCatapult && !waitForAnim && busy is not null
            && GameBattleMgr.G_RoundState == GameRndState.RndShotStart && State != GameState.WinProccess)
        {
            Battle.OnGameRoundEnd();
        }

        if (busy is null && GameBattleMgr.isNeedMoveBall && !waitForAnim)
        {
            Refill();
        }

        if (!isCatapult && busy is not null && IsLastMoveLoaded())
        {
            Battle.DestroyBallObj(busy);
            busy = null;
        }
    }

    /// <summary>
    /// Gives up the ball as it is fired, so that nothing that happens before the slot's next step, such as an award that makes
    /// room in the launcher, takes the ball in flight for the one waiting to be shot.
    /// </summary>
    public void LetGo(Ball ball)
    {
        if (busy == ball)
        {
            busy = null;
        }
    }

    /// <summary>Makes a ball in the empty catapult itself, for a booster that is used when no moves are left.</summary>
    public void CreateBoxCatapultBall()
    {
        Ball ball = Controller.createFirstBall(Node.Position);
        Load(ball);
        Controller.SetColorsForNewBall();
        ball.newBall = true;
    }

    /// <summary>Exchanges balls with another slot, sliding this one's over to it.</summary>
    public void BounceFrom(Square box)
    {
        busy?.Node.Require<BouncerEffct>().bounceTo(box.Node.Position, first2Second: false);
        (Busy, box.Busy) = (box.Busy, Busy);
    }

    private static bool IsLastMoveLoaded() => LevelData.limitAmount == 1 && Controller.CatapultSlot.Busy is not null;

    private static bool HasPlaySettled()
    {
        if (Battle.IsStartBallChangeDelay())
        {
            return false;
        }

        if (Battle.isSetStartBallChangeDelay)
        {
            Battle.isSetStartBallChangeDelay = !Battle.CheckBallCanShot(null, true) || GameMgr.Instance.G_IsCloneBallChangeColor
                || Battle.HaveFallAnimalBall() || Battle.HaveFlySprite() || Battle.HaveHairBallMove();
        }

        return !Battle.isSetStartBallChangeDelay;
    }

    private static bool IsDealing() => State is GameState.Playing or GameState.WinProccess or GameState.PrePlayBanner;

    private void Refill()
    {
        switch (thisName)
        {
            case CatapultName:
                RefillCatapult();
                break;
            case SecondName:
                RefillSecond();
                Board.ResetNewBallEff();
                break;
            case FirstName when BoostVariables.ExtraSwitchBallsBoost || Battle.TempAddExtraBall:
                RefillFirst();
                Board.ResetNewBallEff();
                break;
        }
    }

    private void RefillCatapult()
    {
        if (Controller.SecondSlot.Busy is not { } ball || !IsDealing())
        {
            return;
        }

        if (State != GameState.WinProccess)
        {
            Battle.OnGameRoundEnd();
        }

        Controller.ChangeLauchBallByGameColor();
        ball.Node.Require<BouncerEffct>().bounceToCatapult(Node.Position, second2Catapult: true);
        Load(ball);
        Controller.SecondSlot.Busy = null;
        Controller.SetColorsForNewBall();
        ball.SetBallIsCollider(false);
    }

    private void Load(Ball ball)
    {
        Controller.lauchingBall = ball;
        ball.ballSpriteRer.SortingOrder += CatapultOrderLift;
        busy = ball;
    }

    private void RefillSecond()
    {
        if (Controller.FirstSlot.Busy is { } ball)
        {
            ball.Node.Require<BouncerEffct>().bounceTo(Node.Position, first2Second: true);
            busy = ball;
            Controller.FirstSlot.Busy = null;
            ball.ballSpriteRer.SortingOrder = RestingOrder;
        }
        else if ((IsDealing() || Controller.isGetStreakAward) && Controller.laucherIsShow && LevelData.limitAmount >= 1 && !IsLastMoveLoaded())
        {
            Deal();
        }
    }

    private void RefillFirst()
    {
        if (BoostVariables.ExtraSwitchBallsBoost && !enabledWheel)
        {
            enabledWheel = true;
            Node.FirstChild()?.Active = true;
        }

        if ((State == GameState.Playing && LevelData.limitAmount > 2) || (State == GameState.WinProccess && LevelData.limitAmount > 0))
        {
            Deal().ballSpriteRer.SortingOrder = ThirdBallOrder;
        }

        // Only the fourth ball's power is wanted, which can still be read after the ball itself has gone.
        if (Controller.tempFourthBall is { } fourth && busy is { } ball)
        {
            PassPowerOn(fourth, ball);
            Controller.tempFourthBall = null;
        }
    }

    private Ball Deal()
    {
        Ball ball = Controller.createFirstBall(Node.Position);
        ball.NotSorting = true;
        busy = ball;
        return ball;
    }

    private static void PassPowerOn(Ball from, Ball to)
    {
        if (from._colorBoost)
        {
            to.SetColorBallBoost(BoostType.ColorBallBoost);
        }
        else if (from.powerUp != Powerups.NONE)
        {
            to.SetPower(from.powerUp);
        }

        Panel.ChangeBuyPropHistory(from, to, "");
        Panel.ChangeGetAwardBallHistory(from, to);
    }
}
