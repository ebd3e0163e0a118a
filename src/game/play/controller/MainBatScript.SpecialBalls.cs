namespace Tumblewick;

// What clone balls, gold balls, pets, planes and sprites do after a hit.
public sealed partial class MainBatScript
{
    private const int LandedBallOrder = 2;

    /// <summary>The sprites in the air.</summary>
    public readonly List<Node> SpriteBallList = [];

    public float _delaySpriteBallEff = 0.1f;

    private readonly List<Ball> cloneBallList = [];
    private readonly List<Ball> _goldBallList = [];

    /// <summary>How long there have been sprites in the air.</summary>
    private float _cntSpriteBallTime;

    /// <summary>The child that a pet ball of a colour carries.</summary>
    public static string GetBirdChildName(ItemColor birdColor) => birdColor switch
    {
        ItemColor.BLUE => "BlueCubPrefab",
        ItemColor.GREEN => "GreenCubPrefab",
        ItemColor.RED => "PinkCubPrefab",
        ItemColor.VIOLET => "RedCubPrefab",
        ItemColor.YELLOW => "YellowCubPrefab",
        ItemColor.ORANGE => "PurpleCubPrefab",
        _ => "",
    };

    /// <summary>Lets the clone balls next to a destroyed group take its colour, cluster by cluster.</summary>
    public void ChangeCloneBallColor(List<Ball> b)
    {
        CollectNeighbours(b, ball => ball.itemKind.itemType == ItemTypes.Clone, cloneBallList);
        GameMgr.Instance.G_IsCloneBallChangeColor = cloneBallList.Count > 0;
        if (cloneBallList.Count == 0)
        {
            return;
        }

        HoldGhost(GameBattleMgr.G_ghostDelay_cloneBallChangingBallTime);
        var color = b.Last(ball => ball.Exists()).itemKind.color;

        // A cluster leaves the list as it goes, so an index can pass its end; a clone gone since the match stays listed.
        for (var i = cloneBallList.Count - 1; i >= 0; i--)
        {
            if (i >= cloneBallList.Count || !cloneBallList[i].Exists())
            {
                continue;
            }

            var seed = cloneBallList[i];
            List<Ball> cluster = [seed];
            seed.checkNextNearestCloneBall(cluster, cloneBallList);
            cloneBallList.RemoveAll(cluster.Contains);
            RecolourCluster(cluster, color);
        }
    }

    /// <summary>Destroys the gold balls next to a wave.</summary>
    public void CollectNearGoldBall(List<Ball> b)
    {
        CollectNeighbours(b, ball => ball.IsGoldBall(), _goldBallList);
        foreach (var ball in _goldBallList.ToArray())
        {
            Burst(ball);
        }
    }

    /// <summary>Settles a pet or a plane ball at the end of its flight to a new cell or, in an undo, back to <paramref name="squareVal"/>.</summary>
    public void ResetFallingAnimal(Ball fallBallObj, bool isReCall, Square? squareVal = null)
    {
        FallBallList.Remove(fallBallObj);
        if (!fallBallObj.Exists())
        {
            return;
        }

        Land(fallBallObj, isReCall);
        if (isReCall)
        {
            squareVal.OrNull()?.Busy = fallBallObj;
            fallBallObj.isFlyToOriginPos = false;
        }
        else
        {
            RecordLanding(fallBallObj);
        }
    }

    /// <summary>Logs the first pet ball that lacks the pet of its colour.</summary>
    public void CheckBirdColorIsRight()
    {
        if (Board.AllBalls().Find(ball => ball.isTarget && ball.Node.Find(GetBirdChildName(ball.itemKind.color)) is null) is { } wrong)
        {
            Log.Info($"name: {wrong.Name}");
        }
    }

    /// <summary>A sprite strikes the ball that it was sent to.</summary>
    public void SpriteBallLogic(Node spriteObj, Node? ballObj)
    {
        var target = ballObj.OrNull()?.Get<Ball>();
        if (target is { falling: true })
        {
            spriteObj.Require<FlySpriteAnim>().PlayFlyAnimation();
            Battle.SpriteBallBomb(spriteObj);
            return;
        }

        RemoveSprite(spriteObj);
        if (target is not null)
        {
            GameBattleMgr.G_lastShotSaveSpriteNum++;
            Strike(target);
            Battle.AddChainEffectNum();
        }
    }

    /// <summary>Counts a sprite that has just been freed as in the air.</summary>
    public void AddSprite(Node spriteObj)
    {
        Battle.ResetHaveFlySpriteCheckDelay();
        SpriteBallList.Add(spriteObj);
        Battle.SetTopBarPsyDisable();
        Sounds.PlaySound(Sounds.xiaojingling);
    }

    public void RemoveSprite(Node spriteObj)
    {
        if (!SpriteBallList.Remove(spriteObj))
        {
            return;
        }

        Battle.ResetHaveFlySpriteCheckDelay();
        if (SpriteBallList.Count == 0)
        {
            Battle.SetTopBarPsyEnable();
        }

        spriteObj.Destroy();
    }

    private static void CollectNeighbours(List<Ball> balls, Func<Ball, bool> wanted, List<Ball> found)
    {
        found.Clear();
        found.AddRange(balls.Where(ball => ball.Exists()).SelectMany(ball => ball.nearBalls).Where(wanted).Distinct());
    }

    private static void RecolourCluster(List<Ball> cluster, ItemColor color)
    {
        foreach (var (index, ball) in cluster.Index())
        {
            if (!ball.Destroyed && !ball.isStartClone)
            {
                ball.KeepDeadBallInfo(ball.Node, UndoList.Changed);
                ball.Node.GetInChildren<CloneBallAnim>()?.InitParam(ball.Node, index, index == cluster.Count - 1, color);
            }
        }
    }

    private static void RecordLanding(Ball ball)
    {
        if (ball.square is { } cell)
        {
            ball.DeadBallData.EndMoveSquare.Push(cell);
        }

        // Filed with the operation in which it lands, not the one in which it set off: a pet cut loose as a shot leaves may
        // land in a cell that the shot has cleared, and the undo of that shot, which brings the cell's ball back, sends it home.
        ball.DeadBallData.FallBallOpertionNum = -1;
        ball.KeepDeadBallInfo(ball.Node, UndoList.FallingAnimal);
        if (!ball.IsHaveCage())
        {
            ball.IsCageObstacle = false;
        }

        if (!ball.IsHaveTranslucent())
        {
            ball.IsTranslucent = false;
        }

        if (ball.IsSpiderWebBall)
        {
            ball.IsSpiderWebBall = false;
            WebOf(ball)?.Active = false;
        }
    }

    private void Land(Ball ball, bool isReCall)
    {
        ball.Node.SetParent(Board.GlobalBalls);
        ball.falling = false;
        if (ball.IsFallAnimalMode)
        {
            ball.FlyAnimalAnimation(false, isReCall);
            destroyingBalls.Remove(ball);
        }

        if (ball.isTarget)
        {
            ball.PlayResuceAnimal(GameConstants.ResuceAnimalEnum.ResuceAnimalNewPos);
            ball._skelAnima?.Play("bird_m3");
            ball._skelAnima?.Group.SortingOrder = 0;
        }

        ball.DelayCheckPosIsValid();
        ball.ballSpriteRer.SortingOrder = LandedBallOrder;
        ball.isFlyingToNewPos = false;
    }

    private void Strike(Ball target)
    {
        if (!target.IsNeedClearObstacle())
        {
            StartRoutine(SpriteBallExtraEff((target.square?.Node ?? target.Node).Position, target.square));
            target.DestroyMatchColors();
        }
        else if (target.IsCageObstacle)
        {
            target.ClearCage();
        }
        else if (target.IsHairBallObstacle)
        {
            target.ClearHairBall();
        }
    }

    private IEnumerator<Wait> SpriteBallExtraEff(Vector3 ballPos, Square? square)
    {
        yield return Wait.Seconds(_delaySpriteBallEff);
        Battle.PlayExplEff(ballPos, square);
    }

    private void SendWaitingSprites()
    {
        if (SpriteBallList.Count == 0)
        {
            _cntSpriteBallTime = 0f;
        }
        else if ((_cntSpriteBallTime += Time.Delta) > Tuning.spriteBall_waitMax)
        {
            Battle.SpriteBallBomb(null);
            _cntSpriteBallTime = 0f;
        }
    }
}
