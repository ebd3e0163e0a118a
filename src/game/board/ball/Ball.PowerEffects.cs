namespace Tumblewick;

public sealed partial class Ball
{
    private const int FireRadius = 2;
    private const int MirrorRadius = 1;
    private const int NoRadius = -1;

    public required Template LeafEffect;

    /// <summary>The power has been set off. Losing an obstacle layer clears this again.</summary>
    public bool executed;

    /// <summary>The ball was fed to the lamp, so its power does not run.</summary>
    public bool isDestroyByLamp;

    /// <summary>The fire ball is waiting for its bomb.</summary>
    public bool isDelayToBomb;

    /// <summary>For a shot water ball, the cell of the ball that it hit: its line is drawn through that row.</summary>
    public Square? _waterBallRealSqu;

    public Square? GetWaterBallSqu() => _waterBallRealSqu;

    /// <summary>The rings of cells that the ball's effect clears, or -1 for an effect of another shape.</summary>
    public int GetPowerBallRadius() => (_combineItemType, powerUp) switch
    {
        (CombineItemType.SmallBombAddBomb, _) => 2,
        (CombineItemType.SmallBombAddRowBomb or CombineItemType.RowBombAddRowBomb, _) => 3,
        (CombineItemType.BigBombAddRowBomb, _) => 5,
        (_, Powerups.FIRE) => FireRadius,
        (_, Powerups.TRIPLE or Powerups.MIRROR) => MirrorRadius,
        _ => NoRadius,
    };

    /// <summary>
    /// Sets the ball's power off, once, and runs the callback when it has finished. A shot that merges with a grid ball
    /// instead never calls back: the merge carries the shot on.
    /// </summary>
    /// <param name="isFromShotBall">The ball has just landed, as opposed to being set off on the grid.</param>
    /// <param name="callback">Runs after the effect, or at once when there is none.</param>
    /// <param name="canClearBall">Further balls that the effect takes with it.</param>
    public void CheckSelfIsPowerUpBall(bool isFromShotBall, Action? callback, List<Ball>? canClearBall)
    {
        if (isDestroyByLamp || executed || !square.Exists())
        {
            callback?.Invoke();
            return;
        }

        executed = true;
        CountPower(isFromShotBall);
        bool canMerge = powerUp is Powerups.FIRE or Powerups.WATER or Powerups.MIRROR or Powerups.XCLEAR or Powerups.MICLEAR;
        if (canMerge && !IsPowerBallOriginLogic(isFromShotBall))
        {
            _directDestroy = false;
            return;
        }

        RunPower(square, callback, canClearBall);
    }

    /// <summary>False when the shot merges with the grid ball that the aim had marked; asking starts that merge.</summary>
    private bool IsPowerBallOriginLogic(bool isFromShotBall) => !isFromShotBall || !Controller.UpBallCanCombineItem(this);

    private void CountPower(bool isFromShotBall)
    {
        if (powerUp == Powerups.MIRROR)
        {
            GameBattleMgr.G_lastShotClearMirrorBallNum++;
        }

        if (!isFromShotBall && powerUp is not (Powerups.NONE or Powerups.LARSER))
        {
            Battle.AddChainEffectNum();
        }
    }

    private void RunPower(Square cell, Action? callback, List<Ball>? canClearBall)
    {
        switch (powerUp)
        {
            case Powerups.FIRE:
                GameBattleMgr.G_lastShotIsUseFireBall = true;
                DestroyPrefabs();
                Controller.StartRoutine(DelayDoFireBall(cell, callback, canClearBall));
                Controller.fireBombEff.Borrow(Node.Position, cell.Node);
                break;
            case Powerups.GROW:
                Controller.GrowEffectPub(this, CallBackAndBurst);
                break;
            case Powerups.WATER:
                Controller.DestroyLine(this, _waterBallRealSqu, waterEffect: true, canClearBall, CallBackAndBurst);
                break;
            case Powerups.MIRROR:
                Controller.DestroyAround(this, cell, MirrorRadius, callback, canClearBall);
                Controller.mirrEffect.Borrow(Node.Position);
                break;
            case Powerups.XCLEAR or Powerups.MICLEAR:
                Controller.DestroyXAndMIPowerBall(this, GameBattleMgr.G_RocketClearLenth, CallBackAndBurst, canClearBall);
                break;
            default:
                callback?.Invoke();
                break;
        }

        void CallBackAndBurst()
        {
            callback?.Invoke();
            DoDestroy();
        }
    }

    private IEnumerator<Wait> DelayDoFireBall(Square cell, Action? callback, List<Ball>? canClearBall)
    {
        isDelayToBomb = true;
        Battle.FusedFireBalls.Add(this);
        yield return Wait.Seconds(Controller.delayFireBombLogic);

        // The blast reaches the balls around only a frame and a flash later, and nothing else holds the board meanwhile,
        // so the fuse counts as burning until the blast is over.
        if (!cell.Exists())
        {
            Battle.FusedFireBalls.Remove(this);
        }

        Controller.DestroyAround(this, cell, FireRadius, AfterBlast, canClearBall);

        void AfterBlast()
        {
            Battle.FusedFireBalls.Remove(this);
            callback?.Invoke();
        }
    }

    /// <summary>Sets off the power balls that a plain shot has landed against. The callback runs once for each of them.</summary>
    private void CheckNearsBallHasPowerUp(Action callback)
    {
        List<Ball> powerBalls = ItemKind.itemType == ItemTypes.Simple
            ? nearBalls.FindAll(near => near.Exists() && !near.destroyed && near.ItemKind.itemType == ItemTypes.Extra)
            : [];
        if (powerBalls.Count == 0)
        {
            callback();
            return;
        }

        // The first effect also takes the shot's own group, which it would otherwise break up before the match runs.
        List<Ball> group = GroupFrom(TouchingBallsOfMyColor());
        List<Ball>? alsoCleared = group.Count >= SmallestGroup ? group : null;
        foreach (Ball powerBall in powerBalls)
        {
            powerBall.Node.GetOrAdd<WaitForDestroyComponent>();
            powerBall.CheckSelfIsPowerUpBall(isFromShotBall: false, callback, alsoCleared);
            alsoCleared = null;
        }
    }
}
