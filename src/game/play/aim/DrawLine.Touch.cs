namespace Tumblewick;

// The finger: going down, resting or moving, and lifting.
public sealed partial class DrawLine
{
    /// <summary>A touch below this world height is not meant for the launcher.</summary>
    private const float LowestTouchY = -4.3f;

    private const float RestSeconds = 1.2f;
    private const float LaserWarmUpSeconds = 0.2f;
    private const float LaserStillDistance = 0.03f;
    private const float LampDropReach = 0.8f;
    private const float StarGreyWhileAiming = 0.6f;

    private const float LauncherBallHalfWidth = 0.4f;
    private const float LauncherBallBottom = -3.3f;
    private const float LauncherBallTop = -2.6f;

    private bool _isMouseDown;

    /// <summary>The touch began over the interface.</summary>
    private bool _isTouchBeginOnGO;

    private GameTouchState _touchState = GameTouchState.Stoping;
    private Vector2 _lastFramePos;
    private float _cntTouchStayTime;

    /// <summary>The finger moved sideways in this frame, so the laser's beam must be cast again.</summary>
    private bool _isTouchPosMoving;

    private float _cntLarseMovingDelay;
    private Vector3 _lastMouseMovePos;

    /// <summary>The touch began on the launcher's ball, and so may drag it to the lamp.</summary>
    private bool _isTouchDownInEnergyStart;

    /// <summary>A release this many pixels from the last sample is aimed once more.</summary>
    private float _mouseUpMoveOffset => _lineModeIsOld ? 5f : 2f;

    /// <summary>A finger that moves fewer pixels than this is resting.</summary>
    private float _mouseStayMoveOffset => _lineModeIsOld ? 10f : 0.5f;

    public bool GetTouchBeginIsOnGB() => _isTouchBeginOnGO;

    /// <summary>Brings the battle's picture of the board up to date before a shot.</summary>
    public void DoAdjustmentGame()
    {
        Battle.SetTopBarPsyEnable();
        Battle.RegetMaxY();
        Controller.TestMeshes();
        Battle.RegetMaxY();
        CheckNewBallNum();
    }

    public void CheckNewBallNum() => GameBattleMgr.G_battleBallNum = Board.GlobalBalls.ChildCount;

    private static bool IsOverLamp(Vector3 touch)
    {
        var away = Vector3.Abs(touch - Panel.GetLampDestroyBallPos());
        return away.X < LampDropReach && away.Y < LampDropReach;
    }

    private void FollowTouch(Ball ball)
    {
        if (Pointer.WentDown)
        {
            TouchDown(ball);
        }
        else if (Pointer.WentUp)
        {
            TouchUp();
        }
        else if (_isMouseDown)
        {
            TouchHeld();
        }
    }

    private void TouchDown(Ball ball)
    {
        if (Battle.curGameSeqShotBallCnt == 0)
        {
            Panel.InitGameStarOri();
        }

        _cntLarseMovingDelay = LaserWarmUpSeconds;
        _isTouchPosMoving = true;
        PreparePreviews(ball);
        var touch = ToWorld(Pointer.Position);
        _lastMouseMovePos = touch;
        _isTouchDownInEnergyStart = MathF.Abs(touch.X) < LauncherBallHalfWidth && touch.Y is > LauncherBallBottom and < LauncherBallTop;
        _curCorrctPos = Pointer.Position;
        drawLineSquare = null;
        if (touch.Y < LowestTouchY)
        {
            return;
        }

        _isTouchBeginOnGO = GameMgr.IsPointerOverUIObject("Change_BoostImg");
        if (!_isTouchBeginOnGO)
        {
            BeginAim(ball);
        }
    }

    private void BeginAim(Ball ball)
    {
        _isMouseDown = true;
        GameBattleMgr.G_RoundState = GameRndState.RndAimStart;
        curCatapultAni = ball.ballViewParent.Get<Animator>();
        CharAnim.Instance.StartAim();
        _isShowTailBall = false;
        secondHitTarget = new Vector3(Offstage.X, Offstage.X, 0f);
        draw = true;
        DoAdjustmentGame();
        _touchState = GameTouchState.Stoping;
        _lastFramePos = Pointer.Position;
        Panel.SetStarUIGray(StarGreyWhileAiming);
    }

    private void TouchHeld()
    {
        if (_cntLarseMovingDelay > 0f)
        {
            _cntLarseMovingDelay -= Time.Delta;
        }

        CheckMouseStay();
        BallAssistMgr.Instance.RecordLastPlayerOperTime();
        var touch = ToWorld(Pointer.Position);
        _isTouchPosMoving = _cntLarseMovingDelay > 0f || MathF.Abs(touch.X - _lastMouseMovePos.X) >= LaserStillDistance;
        if (_isTouchPosMoving)
        {
            _lastMouseMovePos = touch;
        }
    }

    private void CheckMouseStay()
    {
        if (Vector2.Distance(Pointer.Position, _lastFramePos) >= _mouseStayMoveOffset)
        {
            _cntTouchStayTime = 0f;
            _touchState = GameTouchState.Moving;
        }
        else if ((_cntTouchStayTime += Time.Delta) >= RestSeconds)
        {
            _touchState = GameTouchState.Stoping;
        }

        if (_touchState == GameTouchState.Moving)
        {
            _lastFramePos = Pointer.Position;
        }
    }

    /// <summary>Leaves the last aim in place: the launcher's ball fires itself later in this frame.</summary>
    private void TouchUp()
    {
        _isTouchPosMoving = false;
        _cntLarseMovingDelay = 0f;
        _isMouseDown = false;
        draw = false;
        EndPreviews();
        RebackBallPreShotEff();

        var canAim = !MainBatScript.StopControl && State == GameState.Playing && GameBattleMgr.G_RoundState != GameRndState.RndShotStart;
        if (canAim && Vector2.Distance(Pointer.Position, _curCorrctPos) > _mouseUpMoveOffset)
        {
            _curCorrctPos = Pointer.Position;
            DoDraw(_curCorrctPos);
        }

        ChangeDrawState(DrawState.None);
        if (_isTouchDownInEnergyStart && IsOverLamp(ToWorld(Pointer.Position)))
        {
            Lamp.Instance.OrNull()?.DestroyCatapultBallToEnergy();
        }

        _touchState = GameTouchState.Stoping;
    }
}
