namespace Tumblewick;

/// <summary>Turns the player's finger into an aimed shot, and carries the ghost of a ghost level.</summary>
public sealed partial class DrawLine : Component
{
    private const float BallWidth = GameConstants.BallBoxColliderWidth;

    /// <summary>Where markers wait while they are not needed.</summary>
    private static readonly Vector3 Offstage = new(-1000f, 0f, 0f);

    public static DrawLine Instance = null!;

    /// <summary>The touch lock is on: no shot, no undo and no new aim may start.</summary>
    public bool _sLockTouchMove;

    public GameTouchLockLevel _curLockLv;

    /// <summary>The ghost has asked for the lock, whether or not it got it.</summary>
    public bool isLockTouchGhostMove;

    /// <summary>The player is aiming.</summary>
    public bool draw;

    /// <summary>The line has been drawn for this touch; only then does a release fire.</summary>
    public bool isLineshowed;

    /// <summary>The screen position that is aimed at.</summary>
    public Vector2 _curCorrctPos;

    private DrawState _drawState;

    private static GameEffectVarMgr Tuning => GameEffectVarMgr.Instance;

    /// <summary>Locks or unlocks touch, unless a higher level holds the lock.</summary>
    public void SetLockTouch(bool value, GameTouchLockLevel lockLv)
    {
        if (lockLv == GameTouchLockLevel.GhostMove)
        {
            isLockTouchGhostMove = value;
        }

        if (_curLockLv > lockLv)
        {
            return;
        }

        _sLockTouchMove = value;
        _curLockLv = value ? lockLv : GameTouchLockLevel.NULL;
        if (!value && !Pointer.IsHeld)
        {
            draw = false;
        }
    }

    public bool GetLockValue() => _sLockTouchMove;

    public GameTouchLockLevel GetLockLv() => _curLockLv;

    public Vector2 GetCurTouchPos() => _curCorrctPos;

    public void SetLineShowed(bool isShow) => isLineshowed = isShow;

    public void ChangeDrawState(DrawState state)
    {
        if (state == DrawState.None)
        {
            HideLine();
            CancelLastCombineDoingBall();
        }

        _drawState = state;
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists())
        {
            Instance = this;
        }
    }

    protected override void OnStart()
    {
        waypoints[0] = waypoints[1] = Controller.boxCatapult.Position.XY();
        _tailTestBall.Active = LevelData.IsGhostLevel;
        HideLine();
        GameBattleMgr.G_CatapultBouncing = false;
        ghost.Event += HandleEvent;
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
        {
            // A line left over from a refused shot or a tutorial must not let this touch fire.
            isLineshowed = false;
        }

        StepBattleTimers();
        if (!Board._isCloseShowTarget)
        {
            return;
        }

        if (Pointer.WentDown && Controller.currentLevel != 1)
        {
            CharAnim.Instance.CutLoadPopAni();
        }

        StepGridTimers();
        if (BallToAim() is { } ball && TutorialAllowsAim())
        {
            FollowTouch(ball);
            Aim();
        }
        else if (Pointer.WentUp)
        {
            // Otherwise the line would come back with no finger on it.
            _isMouseDown = draw = false;
        }
    }

    private static Vector3 ToWorld(Vector2 screen) => Camera.Main.ScreenToWorld(screen);

    private static bool IsBelowAimFloor(Vector2 screen) => ToWorld(screen).Y < Controller.lowerLineAngle_forDraw;

    private static bool IsBoardChanging() =>
        GameMgr.Instance.G_IsCloneBallChangeColor || Battle.HaveFallAnimalBall() || Battle.HaveFlySprite() || Battle.HaveHairBallMove();

    private static void StepGridTimers()
    {
        if (Controller.IsInReSet)
        {
            return;
        }

        if (LevelData.IsGhostLevel)
        {
            Battle.SubMoveGhostToTopDelay();
        }
        else
        {
            Battle.SubPlayingMoveLevelDown();
        }
    }

    private void StepBattleTimers()
    {
        Battle.RefreshBatForFrame();
        if (isUpdateGhostPos && !Controller.IsInReSet)
        {
            UpdateGhostPos(limitSpeed: true);
        }

        if (LevelData.IsGhostLevel)
        {
            ChooseGhostIdle();
        }

        Battle.SubStartBallChangeDelay();
        Battle.SubFlySpriteCheckDelay();
    }

    /// <summary>The launcher's ball, if it may be aimed in this frame. Otherwise the line is hidden where it would mislead.</summary>
    private Ball? BallToAim()
    {
        if (State == GameState.WinProccess)
        {
            HideLine();
            return null;
        }

        var ball = Controller.CatapultBall;
        if (Menus.IsOpen(Menus.Target) || (ball is not null && (MainBatScript.StopControl || GameBattleMgr.G_CatapultBouncing)))
        {
            return null;
        }

        if (ball is null || !(_isMouseDown || Battle.CheckBallCanShot(ball, false)) || IsBoardChanging())
        {
            ChangeDrawState(DrawState.None);
            return null;
        }

        return ball;
    }

    /// <summary>A tutorial may forbid aiming, or aim by itself to show how it is done.</summary>
    private bool TutorialAllowsAim()
    {
        if (!Panel.IsNewPlayerGuideActice())
        {
            Panel.isNeedExtraDrawLine = false;
        }

        if (Panel.isNeedLimitDrawLine)
        {
            return false;
        }

        if (!Panel.isNeedExtraDrawLine)
        {
            return GameBattleMgr.G_LoadGameAniFinished;
        }

        _isTouchBeginOnGO = false;
        _isHideLighting = false;
        draw = true;
        SetAimAtBallEffect(true);
        return true;
    }

    /// <summary>Samples the finger on one frame and casts the ray on the next.</summary>
    private void Aim()
    {
        if (_isTouchBeginOnGO || !draw || MainBatScript.StopControl || State != GameState.Playing)
        {
            return;
        }

        var isDemonstration = Panel.isNeedExtraDrawLine;
        if (_drawState == DrawState.AimPos)
        {
            DoDraw(_curCorrctPos);
            _drawState = DrawState.CorrctPos;
        }
        else
        {
            _drawState = DrawState.AimPos;
            if (!isDemonstration && !Pointer.WentDown && _touchState != GameTouchState.Moving)
            {
                return;
            }

            _curCorrctPos = isDemonstration ? Panel.fingerPos : Pointer.Position;
        }

        if (!isDemonstration || !IsBelowAimFloor(_curCorrctPos))
        {
            ShowLight();
        }
    }
}
