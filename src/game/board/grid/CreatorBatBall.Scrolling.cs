/*
 * Scrolls the grid by moving its root, and starts the work that waits for it to stand still.
 * MoveLevelDown runs Scroll as a routine, which locks touch, has PlanScroll work out a target from
 * the heights of the resting balls, lets SlideTo ease the root there and closes with EndScroll.
 * PlanScroll may find that no move is needed, and EndScroll runs even then. Touch stays locked and
 * levelMoving stays true from before the plan until EndScroll.
 */
namespace Tumblewick;

public sealed partial class CreatorBatBall
{
    /// <summary>The height above the launcher line from which a ball counts as clear of it.</summary>
    private const float ClearOfLauncher = 1.3f;
    /// <summary>
    /// Added to the clear height, this bounds the balls that count once the top border is in view;
    /// higher ones are then ignored.
    /// </summary>
    private const float NearLauncher = 1f;
    private const float RestingGap = 1.5f;
    private const float SmallestScroll = 0.15f;

    /// <summary>While the top border is higher than this, there is more of the grid to bring down.</summary>
    private const float TopBorderInView = 5f;
    private const float TopBorderUnderBar = 0.5f;
    private const float LowestRoot = -1.5f;
    private const float LowestGhostRoot = -2.5f;
    private const float GhostEntranceSeconds = 0.9f;
    private const float SecondsBeforeSecondScroll = 0.2f;

    /// <summary>While false the grid does not scroll.</summary>
    public static bool G_isUseMoveLevelDown = true;

    public bool levelMoving;

    private Routine? _moveLvCoroutine;

    /// <summary>Kept for <see cref="RestingBallHeights"/>, which runs at every scroll.</summary>
    private readonly List<Ball> _restingBalls = [];
    private readonly List<float> _restingHeights = [];

    private float RootY
    {
        get => GlobalMeshes.Position.Y;
        set => GlobalMeshes.Position = GlobalMeshes.Position.WithY(value);
    }

    /// <summary>Scrolls the grid, up or down, until its lowest ball rests at the usual height over the launcher.</summary>
    public void MoveLevelDown()
    {
        if (G_isUseMoveLevelDown)
        {
            // Two scrolls at once would both write RootY, so the running one is dropped at
            // whatever height it has reached, and the new one plans from there.
            _moveLvCoroutine?.Stop();
            _moveLvCoroutine = StartRoutine(Scroll());
        }
    }

    /// <summary>Starts what was waiting for the grid to stand still.</summary>
    /// <param name="isForFlyItem">Only sends the waiting animals and sprites on their way.</param>
    /// <param name="ghostEnd">Ends the ghost's move even so.</param>
    public void DoOnMoveMeshRootEnd(bool isForFlyItem, bool ghostEnd)
    {
        if (State != GameState.WinProccess && Controller.FallBallList.Count > 0)
        {
            Battle.SetFallBallNewSquare();
        }

        if (Controller.SpriteBallList.Count > 0)
        {
            Battle.SpriteBallBomb();
        }

        if (!isForFlyItem)
        {
            ResumeAfterMove();
        }

        // A ghost's move ends with an ordinary scroll; for a flying item it goes on unless
        // ghostEnd asks otherwise.
        if (!isForFlyItem || ghostEnd)
        {
            SetGhostEnd();
        }
    }

    /// <summary>Drops whatever is no longer held, after a wait.</summary>
    public void DelaySeekAloneBall(float time) => CallDelayed(DoSeakAloneBall, time);

    private static void DoSeakAloneBall() => Controller.StartRoutine(Controller.SeekAndDestroyAloneBall());

    private static void ResumeAfterMove()
    {
        GameEvent game = GameEvent.Instance;
        if (game.GameStatus != GameState.PlayMenu)
        {
            Controller.MoveAllHairBallOstacle();
        }

        if (game.GameStatus == GameState.WaitForPopup)
        {
            game.GameStatus = GameState.PrePlayBanner;
        }

        Aim.SetLockTouch(false, GameTouchLockLevel.MoveMesh);
        MainBatScript.isDoRefreshButter = true;
        // Start items take over the opening: OnFirstMoveEnd is called in place of
        // DoNewLevelLoadSeq. A ladder level without them gets neither.
        if (IsBeforeFirstShot && UsesStartItems)
        {
            StartGameItemMgr.instance.OnFirstMoveEnd();
        }
        else if (IsBeforeFirstShot && !LevelData.IsLadderLevel)
        {
            Battle.DoNewLevelLoadSeq();
        }

        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnMoveMeshRootEnd));
    }

    /// <summary>
    /// The floor for the root on levels other than ladders. The top mask's height, turned from
    /// pixels into units, lowers it: a mask of 0.4 units gives -1.9, or -2.9 on a ghost level.
    /// </summary>
    private static float LowestRootY() =>
        (LevelData.IsGhostLevel ? LowestGhostRoot : LowestRoot) - (GameGuiMgr.Instance.GameMaskTopHeight * GameConstants.UnitsPerPixel);

    private IEnumerator<Wait> Scroll()
    {
        if (IsBeforeFirstShot)
        {
            yield return Wait.Seconds(GameParasConfig.Instance.DelayLoadGameScene);
        }

        if (LevelData.IsGhostLevel)
        {
            MeshStartSetMinMeshRootY();
            InitGhost();
            if (!UsesStartItems)
            {
                yield return Wait.Seconds(GhostEntranceSeconds);
            }
        }

        Aim.SetLockTouch(true, GameTouchLockLevel.MoveMesh);
        levelMoving = true;
        yield return Wait.EndOfFrame;

        Controller.BlockGame(default);
        if (PlanScroll() is { } targetY)
        {
            yield return Wait.For(SlideTo(targetY));
            // A reset during the slide also ends SlideTo early. Leaving here skips EndScroll, so
            // the work that waits for a finished scroll is not started.
            if (Controller.IsInReSet)
            {
                yield break;
            }
        }

        EndScroll();
        if (GameBattleMgr.G_LevelFinishedNeedMoveDown)
        {
            // Cleared before the next call, or the second scroll would ask for a third.
            // MoveLevelDown stops this very routine, so no step may be added after it.
            GameBattleMgr.G_LevelFinishedNeedMoveDown = false;
            yield return Wait.Seconds(SecondsBeforeSecondScroll);
            MoveLevelDown();
        }
    }

    /// <summary>The height to which the root should go, or null if it can stay.</summary>
    private float? PlanScroll()
    {
        float threshold = Controller.lowerLineAngle + ClearOfLauncher;
        bool hasMoreAbove = Controller.TopBorderObj.Position.Y > TopBorderInView;
        var (isAnyCounted, isAllHighUp, lowest) = (false, true, float.PositiveInfinity);
        foreach (float y in RestingBallHeights())
        {
            // While more of the grid is above, every ball passes, being either over the threshold
            // or less than 1 above it. Otherwise only the second test counts, and a board whose
            // balls are all higher stays put.
            if (IsHighUp(y) || y < threshold + NearLauncher)
            {
                (isAnyCounted, isAllHighUp) = (true, isAllHighUp && IsHighUp(y));
                lowest = y < lowest ? y : lowest;
            }
        }

        if (!isAnyCounted)
        {
            return null;
        }

        if (!isAllHighUp)
        {
            AddMesh();
        }

        // With lowerLineAngle at -3 the threshold is -1.7 and, if the two offsets are equal, the
        // wanted height is -0.2. A lowest ball at -2.4 then gives a rise of 2.2, upwards; one at
        // 1.8 gives -2, downwards.
        float rise = threshold + RestingGap - lowest + GameConstants.MeshMoveUpOffsetY - GameConstants.LauchBaseMoveUpOffsetY;
        float targetY = LevelData.IsLadderLevel ? RootY + rise : MathF.Max(RootY + rise, LowestRootY());
        // The equality catches a root that already lies on its floor, where the rise can still be
        // large.
        return targetY == RootY || MathF.Abs(rise) <= SmallestScroll ? null : targetY;

        bool IsHighUp(float y) => hasMoreAbove && y > threshold;
    }

    /// <summary>The heights of the balls that rest in the grid. Valid until the next call.</summary>
    private List<float> RestingBallHeights()
    {
        int firstRow = LevelData.IsLadderLevel && IsBeforeFirstShot ? LadderModeMgr.Instance.curStartRow : 0;
        _restingBalls.Clear();
        _restingHeights.Clear();
        GlobalBalls.CollectComponents(_restingBalls);
        foreach (var ball in _restingBalls)
        {
            // A ball without a square is kept, because comparing a null row gives false.
            if (!ball.falling && !ball.destroyed && !(ball.square?.row < firstRow))
            {
                _restingHeights.Add(ball.Node.Position.Y);
            }
        }

        // Emptied so that the field does not keep balls reachable between scrolls.
        _restingBalls.Clear();
        return _restingHeights;
    }

    private IEnumerator<Wait> SlideTo(float targetY)
    {
        float startY = RootY;
        float refreshedAtY = startY;
        bool stopsAtTopBar = startY > targetY && !LevelData.IsGhostLevel;
        var pace = new ScrollPace(MathF.Abs(targetY - startY), UsesStartItems);
        while (pace.Fraction < 1f && !Controller.IsInReSet)
        {
            // With start items a step waits for two physics steps, here and at the end of the
            // loop.
            if (UsesStartItems)
            {
                yield return Wait.PhysicsStep;
            }

            pace.Advance(IsBeforeFirstShot);
            // Positive once the border has sunk too low. With the bar at 6 and the border at 5.3
            // it is 0.2, and the root is raised by that much before the slide ends short of its
            // target.
            float overshoot = GameMgr.Instance.G_BattleTopBarPos - TopBorderUnderBar - Controller.TopBorderObj.Position.Y;
            if (stopsAtTopBar && overshoot >= 0f)
            {
                RootY += overshoot;
                yield break;
            }

            RootY = Maths.Lerp(startY, targetY, pace.Fraction);
            // Measured from the last refresh and not from the start, so a long slide refreshes
            // again after each further collider width.
            if (!IsBeforeFirstShot && MathF.Abs(RootY - refreshedAtY) > GameConstants.BallBoxColliderWidth)
            {
                MainBatScript.isDoRefreshButter = true;
                refreshedAtY = RootY;
            }

            yield return Wait.PhysicsStep;
        }
    }

    private void EndScroll()
    {
        levelMoving = false;
        DoOnMoveMeshRootEnd(isForFlyItem: false, ghostEnd: false);
        if (IsBeforeFirstShot)
        {
            Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnEndFirstMoveLevel));
            State = GameState.Playing;
        }

        Panel.OrNull()?.MoveTopAndBottomPanel(true);
    }
}
