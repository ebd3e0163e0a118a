namespace Tumblewick;

// Loose balls: the search for them, their fall and the pots that catch them.
public sealed partial class MainBatScript
{
    private const float SearchRequestPeriod = 0.3f;
    private const float BallsSettledPerSecond = 60f;
    private const float SpriteSettleSeconds = 0.6f;
    private const float FallSettleSeconds = 0.2f;
    private const float ScrollDelay = 0.2f;
    private const float MaxScrollDelay = 0.6f;

    private const float PotsBelowBorder = 2.55f;
    private const float PotBallDepth = 200f;
    private const int MaxPotFigures = 10;

    /// <summary>The balls that the running search has found to be held.</summary>
    public readonly HashSet<Ball> controlArray = [];

    /// <summary>Pets and plane balls that fly elsewhere instead of dropping.</summary>
    public readonly List<Ball> FallBallList = [];

    /// <summary>The balls in the pots, in the order of their arrival.</summary>
    public readonly List<EndEffSaveInfo> _endEffAnis = [];

    private bool _setDoSeekDesAloneBall;
    private float _cntDeltaDoTime;

    /// <summary>The gold figures that are showing over the pots.</summary>
    private int _cntEndEffShow;

    /// <summary>Asks for a search for loose balls; the requests of a short while share one search.</summary>
    public void SetSeekDesAloneBall(bool value) => _setDoSeekDesAloneBall = value;

    /// <summary>Drops every ball that nothing holds any more, then hands the round back to the player.</summary>
    public IEnumerator<Wait> SeekAndDestroyAloneBall()
    {
        yield return SpriteBallList.Count > 0
            ? Wait.Seconds(MathF.Max(CountOfPreparedToDestroy / BallsSettledPerSecond, SpriteSettleSeconds))
            : Wait.EndOfFrame;

        // An undo puts the board back itself, and the balls that it flies home hang on balls that are not back yet; a pet that
        // it sends home holds the balls under it only once it is back. The search waits for both rather than end, for its
        // end hands the round back and asks for the scroll that brings the grid to rest again, which an undo cuts short.
        while (IsInReSet || FallBallList.Exists(static ball => ball.isFlyToOriginPos))
        {
            yield return Wait.EndOfFrame;
        }

        var haveFallen = DropLooseBalls();
        StartRoutine(getBallsForMesh());
        dropingDown = false;
        if (haveFallen && LevelData.IsGhostLevel)
        {
            HoldGhost(GameBattleMgr.G_ghostDelay_seekAloneBallNormalTime);
        }

        yield return haveFallen ? Wait.Seconds(FallSettleSeconds) : Wait.EndOfFrame;
        FinishSearch();
    }

    /// <param name="b">The balls to drop.</param>
    /// <param name="enableNoBallMatchFall">Even a lone shot ball that has cleared nothing may fall.</param>
    public void FallBalls(List<Ball> b, bool enableNoBallMatchFall)
    {
        if (!enableNoBallMatchFall && !isClearBall && b is [var only] && only.Name == _shotBallName)
        {
            Log.Warn("禁止发射就掉下去");
            return;
        }

        foreach (var ball in b)
        {
            AddOnce(destroyingBalls, ball);
            if (!ball.Exists() || ball.Destroyed)
            {
                continue;
            }

            if (ball.IsGoldBall())
            {
                Burst(ball);
            }
            else
            {
                ball.StartFall();
            }
        }
    }

    /// <summary>Puts a falling ball into the nearest pot, whose animation carries it from there.</summary>
    public void PlayToEndPlaceEff(Ball objBall)
    {
        var potNumber = NearestPot(objBall.Node.Position.X) + 1;
        var pot = BorrowPotEffect()["Magic_POP_01"];
        var holder = pot["Ball"];
        holder.LocalScale = Vector3.One;
        objBall.Node.SetParent(holder);
        objBall.Node.LocalPosition = Vector3.Zero;
        objBall.Node.Position = objBall.Node.Position.WithZ(PotBallDepth);

        objBall.SetSpriteRendEnabled(true);
        foreach (var sprite in objBall.Node.GetAllInChildren<SpriteRenderer>())
        {
            sprite.SortingLayer = DrawOrder.Balls;
            sprite.SortingOrder = -1;
        }

        objBall.Node.Get<Body>()?.RemoveNow();
        var animator = pot.Require<Animator>();
        animator.Play($"magic_pop_{potNumber:00}");
        objBall.playToEndEff = true;
        _endEffAnis.Add(new EndEffSaveInfo(animator, objBall));
    }

    /// <summary>Removes the balls in the pots and those still falling, unpaid.</summary>
    public void RemoveFallBalls()
    {
        foreach (var potted in _endEffAnis)
        {
            potted.ballObj.OrNull()?.RemoveUpBall();
            ReturnPotEffectLater(potted);
        }

        _endEffAnis.Clear();
        foreach (var ball in TaggedBalls(BoardTags.Leaving).Where(ball => ball.falling && !ball.playToEndEff && !FallBallList.Contains(ball)))
        {
            ball.RemoveUpBall();
        }
    }

    /// <summary>Takes a place for a gold figure over the pots, if one is free.</summary>
    public bool AddEndAniGoldShow()
    {
        if (_cntEndEffShow >= MaxPotFigures)
        {
            return false;
        }

        _cntEndEffShow++;
        return true;
    }

    public void SubEndAniGoldShow() => _cntEndEffShow = Math.Max(0, _cntEndEffShow - 1);

    private static int NearestPot(float x) => Enumerable.Range(0, Pot.Count).MinBy(pot => MathF.Abs(Pot.XOf(pot) - x));

    private static void ReturnPotEffectLater(EndEffSaveInfo potted) => potted.anmator.Node.Parent.OrNull()?.GetOrAdd<AutoDestroy>();

    private Node BorrowPotEffect()
    {
        var effect = ObjectPoolMgr.Instance.GetObj(fallBallToEndEff);

        effect.Rotation = 0f;
        effect.Position = new Vector3(0f, lowBorderObj.Position.Y - PotsBelowBorder, 0f);
        return effect;
    }

    private bool DropLooseBalls()
    {
        connectNearBallsGlobal();
        controlArray.Clear();
        BallCluster loose = new();
        foreach (var ball in fixedBalls)
        {
            var isResting = ball.Exists() && !ball.falling && !ball.Enabled;
            if (!isResting || ball.nearBalls.Count > Battle.shotPosDirList.Count || controlArray.Contains(ball))
            {
                continue;
            }

            ball.checkNearestBall(loose);
            if (loose.Count > 0)
            {
                FallBalls(loose.Balls, enableNoBallMatchFall: false);
            }
        }

        return loose.Count > 0;
    }

    private void FinishSearch()
    {
        if (!Battle.IsTargetRoundGame())
        {
            if (Battle.curGameSeqShotBallCnt > 0)
            {
                Battle.ResetPlayingMoveLevelDownDelay(ScrollDelay, MaxScrollDelay);
            }
            else if (!LevelData.IsGhostLevel)
            {
                GameBattleMgr.G_LevelFinishedNeedMoveDown = true;
                SendOffEarlyAnimals();
            }

            DoGameModeMgrFunc(nameof(GameModeMgrCom.OnSeekAndDestroyAloneBall));
        }

        ShotBall = null;
        if (LevelData.IsGhostLevel)
        {
            SetColorsForNewBall();
            ResumePlay();
        }
        else
        {
            ResumePlay();
            SetColorsForNewBall();
        }

        isDoRefreshButter = true;

        static void ResumePlay()
        {
            if (State == GameState.BlockedGame)
            {
                State = GameState.Playing;
            }
        }
    }

    /// <summary>A start item can cut an animal loose after the first scroll has ended. The launcher waits for it, so no other scroll would come.</summary>
    private void SendOffEarlyAnimals()
    {
        if (FallBallList.Count > 0 && !Board.levelMoving)
        {
            Battle.SetFallBallNewSquare();
        }
    }

    private void ServeSearchRequest()
    {
        if (_cntDeltaDoTime.Elapses(SearchRequestPeriod) && _setDoSeekDesAloneBall)
        {
            _setDoSeekDesAloneBall = false;
            StartRoutine(SeekAndDestroyAloneBall());
        }
    }

    private void FinishPotEndings()
    {
        for (var i = 0; i < _endEffAnis.Count; i++)
        {
            var potted = _endEffAnis[i];
            if (potted.anmator.NormalizedTime() > 1f)
            {
                _endEffAnis.RemoveAt(i--);
                PayPottedBall(potted.ballObj);
                ReturnPotEffectLater(potted);
                Sounds.PlayFallFaZhenSounds();
            }
        }
    }

    private void PayPottedBall(Ball ball)
    {
        ball.PlayOpenBreakBallEffct(false);
        ball.SetOnDestroyEffectPrefab();
        ball.DoDestroy(true, null, null, justDestroy: false, resetGhostDelay: false, isHideGoldView: !AddEndAniGoldShow());
    }

    /// <summary>Pot effects outlive the scene, so the balls that they carry must not be left in them.</summary>
    private void AbandonPots()
    {
        foreach (var potted in _endEffAnis)
        {
            potted.ballObj.OrNull()?.Node.Destroy();
            ReturnPotEffectLater(potted);
        }
    }
}
