namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const float TickSeconds = 1f;
    private const float TouchLockSeconds = 0.08f;
    private const float GhostTouchLockSeconds = 0.1f;
    private const float FlySpriteGraceSeconds = 1f;

    /// <summary>A delayed move-down of the grid is pending.</summary>
    public static bool G_PlayingNeedMoveDown;

    /// <summary>Balls were cleared before the first shot, so the grid moves once more when its scroll-in ends.</summary>
    public static bool G_LevelFinishedNeedMoveDown;

    /// <summary>Touch was locked for a shot and the launcher has not yet seen play settle.</summary>
    public bool isSetStartBallChangeDelay;

    // The last answers of the three motion tests.
    public bool _haveFlySprite;
    public bool _haveMoveHairBall;
    public bool _haveFallAnimal;

    private float _cntBatEffectInfoTime;
    private float _startBallChangeDelay;
    private float _haveFlySpriteCheckDelay;
    private float _playingMoveLevelDownDelay;

    /// <summary>Asks for the grid to move down later. Requests add up, but not beyond <paramref name="max"/>.</summary>
    public void ResetPlayingMoveLevelDownDelay(float time, float max)
    {
        _playingMoveLevelDownDelay = Math.Max(time, Math.Min(max, _playingMoveLevelDownDelay + time));
        G_PlayingNeedMoveDown = true;
    }

    /// <summary>About once a second, moves the effect queue on and varies the big ghost's idling.</summary>
    public void RefreshBatForFrame()
    {
        _cntBatEffectInfoTime += Time.Delta;
        if (_cntBatEffectInfoTime <= TickSeconds)
        {
            return;
        }

        Board.RefreshBigGhostNormal();
        Board.ChangeBigGhostAnimNormal();
        SubBatEffectDelayTime(_cntBatEffectInfoTime);
        StartOneBatEffectInfoNode();
        _cntBatEffectInfoTime = 0f;
        if (G_CurGameIsFinishedAndWin)
        {
            G_BatEffectInfoNodeRunning = false;
        }
    }

    /// <summary>Locks touch and holds the launcher for a moment, because something on the board has just started.</summary>
    public void ResetStartBallChangeDelay()
    {
        if (State == GameState.WinProccess)
        {
            return;
        }

        _startBallChangeDelay = LevelData.IsGhostLevel ? GhostTouchLockSeconds : TouchLockSeconds;
        DrawLine.Instance.SetLockTouch(true, GameTouchLockLevel.LockForTime);
        isSetStartBallChangeDelay = true;
    }

    public void SubStartBallChangeDelay()
    {
        if (RunsOut(ref _startBallChangeDelay))
        {
            DrawLine.Instance.SetLockTouch(false, GameTouchLockLevel.LockForTime);
        }
    }

    public bool IsStartBallChangeDelay() => _startBallChangeDelay > 0.00001f;

    /// <summary>A sprite is about to be released; it counts as flying from now on.</summary>
    public void ResetHaveFlySpriteCheckDelay() => _haveFlySpriteCheckDelay = FlySpriteGraceSeconds;

    public void SubFlySpriteCheckDelay() => RunsOut(ref _haveFlySpriteCheckDelay);

    public void SubPlayingMoveLevelDown()
    {
        // Even a scroll with nowhere to go locks the touch for a frame, which would swallow a press or a release in it.
        if (G_PlayingNeedMoveDown && !Pointer.WentDown && !Pointer.WentUp && RunsOut(ref _playingMoveLevelDownDelay) && !LevelData.IsGhostLevel)
        {
            Board.MoveLevelDown();
            G_PlayingNeedMoveDown = false;
        }
    }

    /// <summary>Whether the board is still enough for a shot.</summary>
    public bool CheckBallCanShot(Ball? ball, bool ignorLvMoving) =>
        !DrawLine.Instance._sLockTouchMove
        && !G_LaserShoting
        && (ignorLvMoving || !Board.levelMoving)
        && !IsMoveGhostDelay()
        && !HaveFlySprite()
        && !HaveFallAnimalBall()
        && !HaveHairBallMove()
        && !GameMgr.Instance.G_IsCloneBallChangeColor;

    public bool HaveFlySprite()
    {
        Controller.SpriteBallList.RemoveAll(static sprite => !sprite.Exists());
        return _haveFlySprite = Controller.SpriteBallList.Count > 0 || _haveFlySpriteCheckDelay > 0.0001f;
    }

    public bool HaveFallAnimalBall()
    {
        var animals = Controller.FallBallList;
        animals.RemoveAll(static ball => !ball.Exists());
        if (animals.TrueForAll(static ball => !ball.Node.Active))
        {
            animals.Clear();
        }

        return _haveFallAnimal = animals.Count > 0;
    }

    /// <summary>Fire balls that have landed and whose blast is not over yet.</summary>
    public readonly List<Ball> FusedFireBalls = [];

    public bool HaveFireBallFuse()
    {
        FusedFireBalls.RemoveAll(static ball => !ball.Exists());
        return FusedFireBalls.Count > 0;
    }

    public bool HaveHairBallMove()
    {
        Controller.HairBallObstacleList.RemoveAll(static hair => !hair.Exists());
        return _haveMoveHairBall = Controller.HairBallObstacleList.Count > 0;
    }

    /// <summary>Counts a frame off a running delay; true in the frame in which it ends.</summary>
    private static bool RunsOut(ref float delay)
    {
        if (delay <= 0f)
        {
            return false;
        }

        delay -= Time.Delta;
        return delay <= 0f;
    }
}
