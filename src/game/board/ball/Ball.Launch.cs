namespace Tumblewick;

public sealed partial class Ball
{
    private const float ShotImpulse = 32f;
    private const float ThrowOutImpulse = 15f;
    private const float ThrowOutHeight = 3f;
    private const float ThrowOutSpread = 3f;

    /// <summary>0 for the launcher's ball, 1 and 2 for the copies that a triple ball fires with it.</summary>
    public int num;
    public bool launched;

    /// <summary>The ball is flying.</summary>
    public bool setTarget;

    /// <summary>The grid ball that the aim line hit.</summary>
    public Ball? targetBall;

    /// <summary>The aim line bounced off a side wall.</summary>
    public bool touchTheBorder;

    /// <summary>The point that the ball was fired at. Each wall bounce mirrors it, so its side tells where the ball is heading.</summary>
    public Vector3 target;

    /// <summary>Where the ball was fired from.</summary>
    public Vector3 dropTarget;

    private ShotAim _aim = ShotAim.None;

    public delegate void ThrowAction();

    /// <summary>Raised for every ball that is fired.</summary>
    public static event ThrowAction? OnThrew;

    /// <summary>The catapult ball's step: fires it when the player lets go of a valid aim.</summary>
    public void OnBallGameUpdate()
    {
        // An undo puts a ball back into the catapult when it ends, so none may leave it meanwhile.
        if (!Pointer.WentUp || !Aim.isLineshowed || !GameBattleMgr.G_LoadGameAniFinished || Aim._sLockTouchMove
            || Controller.IsInReSet || Panel.IsNewPlayerGuideActice())
        {
            return;
        }

        Controller.StopCoroForPowerUpSound();
        if (GameBattleMgr.G_LaserShotEff)
        {
            ReleaseLaser();
        }
        else
        {
            ReleaseShot();
        }
    }

    /// <summary>Fires the ball towards a world point.</summary>
    public void StartBall(Vector3 worldPos, Ball? targetBall_, bool touchTheBorder, bool loseMove)
    {
        BeginShot(loseMove);
        targetBall = targetBall_;
        this.touchTheBorder = touchTheBorder;
        NotSorting = false;
        Controller.CatapultSlot.LetGo(this);
        OnThrew?.Invoke();
        if (powerUp == Powerups.TRIPLE && Controller.lauchingBall == this)
        {
            FireCopy(1);
            FireCopy(2);
        }

        Sounds.PlaySound(Sounds.fasheyin);
        _aim = ShotAim.Take(num);
        TakeOff(AimPoint(worldPos));
        CountPowerShot();
        Controller.shotingBall = this;
        BallAssistMgr.Instance.OnAfterStartBall(this);
    }

    /// <summary>Throws a leftover launcher ball up into the win's fireworks.</summary>
    public void PushBallAFterWin()
    {
        UseGridCollider();
        SetBallIsCollider(false);
        setTarget = true;
        _aim = ShotAim.None;
        target = new Vector3(Rng.Range(-ThrowOutSpread, ThrowOutSpread), ThrowOutHeight, 0f);
        dropTarget.Z = 0f;
        SetTransParentNull();
        Node.Require<ColorManager>().SetColor(CreatorBatBall.RandomLevelColor());
        _rb.OrNull()?.AddImpulse((target - dropTarget).XY().Normalized() * ThrowOutImpulse);
        Node.Tag = BoardTags.Leaving;
        StartRoutine(WaitDestroy());
        Board.RemoveCatapultNewBallEff();
    }

    /// <summary>Spends the launcher's ball without a flight, as the laser and the lamp do.</summary>
    internal void BurstInLauncher()
    {
        Board.RemoveCatapultNewBallEff();
        DoDestroy(justDestroy: true);
    }

    private static void BeginShot(bool loseMove)
    {
        if (!IsWinning)
        {
            State = GameState.BlockedGame;
        }

        if (loseMove)
        {
            LevelData.LimitAmount--;

            // The window check waits for this line to know that a real pointer has fired a shot.
            Log.Info($"Shot fired. Moves left: {LevelData.limitAmount}");
        }

        Controller.GameAmountBallNoShot = LevelData.LimitAmount;
        Controller.destroyingBalls.Clear();
        Controller.isHaveShotBall = true;
        Controller.isCreateCombineItem = false;
    }

    private static bool TryGetAimedPoint(out Vector3 point)
    {
        point = Camera.Main.ScreenToWorld(Aim._curCorrctPos);
        return point.Y > Controller.lowerLineAngle_forDraw && !MainBatScript.StopControl;
    }

    private bool MayFire() =>
        !launched && !setTarget && State == GameState.Playing && Battle.CheckBallCanShot(this, false);

    private void ReleaseShot()
    {
        if (!MayFire())
        {
            return;
        }

        if (Panel.IsReadyShowReCallGuide())
        {
            Log.Info("准备撤回引导");
        }
        else if (TryGetAimedPoint(out Vector3 point))
        {
            StartBall(point.WithZ(0f), Controller._ballOnLine[0], Controller.touchTheBorder[0], loseMove: true);
        }
    }

    private void ReleaseLaser()
    {
        Aim.EnableCameraSquare(false);
        if (!MayFire() || !TryGetAimedPoint(out Vector3 point))
        {
            return;
        }

        ReCallData record = Panel.NewReCallData(this);
        record.isLarseBall = true;
        Panel.KeepReCallInfo(record);
        GameBattleMgr.G_LaserShoting = true;
        BurstInLauncher();
        LogicBehaviourMgr.instance.DoLaserBallEffct(point);
        LevelData.LimitAmount--;
        BallAssistMgr.Instance.BookShotStart();
        OnThrew?.Invoke();
    }

    private void FireCopy(int index)
    {
        Ball copy = Board.createBall(Node.Position, ItemColor.random, newball: false, row: 1);
        copy.num = index;
        copy.SetupBall(newball: true, row: 1, ItemKind);
        copy.anim.Stop();
        copy.SetPower(Powerups.TRIPLE);
        copy.StartBall(Controller.collidingPoints[index].WithZ(), Controller._ballOnLine[index], Controller.touchTheBorder[index], loseMove: false);
    }

    /// <summary>A straight shot is aimed at its previewed cell, or else at the ball that the aim line hit.</summary>
    private Vector3 AimPoint(Vector3 pointedAt)
    {
        if (touchTheBorder)
        {
            return pointedAt;
        }

        if (IsSomewhere(_aim.Preview))
        {
            return _aim.Preview;
        }

        return targetBall.Exists() ? targetBall.Node.Position : pointedAt;
    }

    private void TakeOff(Vector3 towards)
    {
        launched = true;
        setTarget = true;
        newBall = true;
        SetBallIsCollider(true);
        target = towards.WithZ(0f);
        dropTarget = Node.Position.WithZ(0f);
        _lastHitSwitchPos = NoBounce;
        Controller.SetShotBallInfo(Node);
        Controller.isClearBall = false;
        _isHitStopBall = false;
        _switchVTime = 0;

        _rb = Node.Require<Body>();
        _rb.Velocity = Vector2.Zero;
        _rb.AddImpulse((target - dropTarget).XY().Normalized() * ShotImpulse);
        Node.Rotation = Maths.SignedAngle(Vector2.UnitY, _rb.Velocity);
    }

    private void CountPowerShot()
    {
        if (ItemKind.itemType != ItemTypes.Extra && powerUp == Powerups.NONE)
        {
            return;
        }

        if (_isBuyExtraBall)
        {
            GameMgr.Instance.cntUseBuyExtraBall++;
        }
        else
        {
            GameMgr.Instance.cntUseFreeExtraBall++;
        }
    }

    private IEnumerator<Wait> WaitDestroy()
    {
        // A taller screen gives the ball longer to climb.
        float extraPixels = GameMgr.Instance.G_GameAdaptYAdd - GameGuiMgr.Instance.GameMaskTopHeight;
        float climbSeconds = 0.5f + (extraPixels / 1000f);
        yield return Wait.Seconds(climbSeconds * Rng.Range(0.75f, 0.98f));
        GameEvent.Instance.winActRestBallNum--;
        DoDestroy();
    }
}
