/*
 * Takes a ball off the grid and sends it on its way. In StartFall, a pet or a ball carrying an
 * animal goes through SendAnimalOff and ShowAnimalFlying, while any other ball is filed by
 * RecordFall and given a physics body by Drop. Both ways may read the ball's cell, for the undo
 * record or the sideways push, so LeaveCell has to come after them. The falling flag is shared
 * with the flight and burst code, which chooses its effects and endings by it.
 */
namespace Tumblewick;

public sealed partial class Ball
{
    private const float FallGravityScale = 2f;
    private const float SecondsBeforeFlyItemsMove = 1.2f;
    /// <summary>
    /// The ball is drawn lowest, its decorations over it and its sorting groups on top: 888, 900,
    /// 901.
    /// </summary>
    private const int FallingBallOrder = 888;
    private const int FallingDecorationOrder = 900;
    private const int FallingLabelOrder = 901;
    private const int LoosePetBallOrder = 190;
    private const int LoosePetDecorationOrder = 195;

    public bool falling;

    /// <summary>The fallen ball has been caught by a pot.</summary>
    public bool playToEndEff;

    /// <summary>The cell that the ball fell from.</summary>
    public Square? bfFallSquare;

    /// <summary>The cell from which a pet or falling animal set off is on its undo record.</summary>
    public bool IsHadPushStartMoveSquare;
    public bool isFlyingToNewPos;
    public bool isFlyToOriginPos;

    /// <summary>Lets the ball go from the grid: it drops towards the pots or, if it is a pet or carries an animal, flies.</summary>
    public void StartFall()
    {
        if (falling || IsDestroyed)
        {
            return;
        }

        MainBatScript.isDoRefreshButter |= isButterBall;
        // From here a second call stops at the guard above, and a shot still aimed at this ball
        // gives it up as its target in ForgetLostTarget.
        falling = true;
        Enabled = false;
        _ballState = GameBallState.Fall;
        if (!_isFallAnimalMode)
        {
            ballSpriteRer.SortingOrder = (int)GameConstants.PropPrefabSortingOrder.FallBall;
            ResetAllOrderSorting(ballSpriteRer.SortingOrder);
        }

        SetTransParentNull();
        Battle.ResetStartBallChangeDelay();
        DeadBallData.FallBallOpertionNum = Panel.BoardOperation;
        if (isTarget || _isFallAnimalMode)
        {
            SendAnimalOff();
            ShowAnimalFlying();
        }
        else
        {
            RecordFall();
            Drop();
        }

        LeaveCell();
        Battle.RefreshGameBallsNum();
        if (!isTarget)
        {
            LeaveAssistLists();
        }
    }

    /// <summary>Sets the drawing order of the kind's decorations and of their direct children.</summary>
    public void ResetAllOrderSorting(int sorting)
    {
        foreach (Node decoration in prefabList.Where(node => node.Exists()))
        {
            decoration.SetSpriteOrder(sorting);
            foreach (Node child in decoration.Children)
            {
                child.SetSpriteOrder(sorting);
            }
        }
    }

    public void FlyAnimalAnimation(bool isFly, bool isReCall)
    {
        if (isFly)
        {
            AnimalPlane()?.FlyAnimation(isReCall);
        }
        else
        {
            AnimalPlane()?.PlayStopAnima(isReCall);
        }
    }

    /// <summary>Whether the plane of a falling animal is carrying this ball.</summary>
    public bool GetIsFlying() => AnimalPlane()?.CheckBallIsFlying() ?? false;

    /// <summary>Files the ball among the fallen of the operation that the board's changes belong to, as its fall is numbered.</summary>
    internal void RecordFall()
    {
        // Without a cell, the row and column already on the record stand.
        if (square.Exists())
        {
            (DeadBallData.DeadRow, DeadBallData.DeadCol) = (square.row, square.col);
        }

        Panel.GetHistoryItem(Panel.BoardOperation).HadFallBallsList.Add(DeadBallData);
    }

    private FallAnimalMode? AnimalPlane() => FindProp(_fallAnimalModeName)?.Get<FallAnimalMode>();

    /// <summary>
    /// On a round level, or once the game is won, the ball flies to the target and no starting cell
    /// is pushed here. Otherwise it joins FallBallList once, and its cell is pushed only if none
    /// was before. While that list is not empty, GhostDelayAfterBurst picks the normal delay over
    /// the quick one.
    /// </summary>
    private void SendAnimalOff()
    {
        if (Battle.IsTargetRoundGame() || IsWinning)
        {
            StartRoutine(FlyToTarget());
            return;
        }

        if (Controller.FallBallList.Contains(this))
        {
            return;
        }

        if (!IsHadPushStartMoveSquare && square.Exists())
        {
            IsHadPushStartMoveSquare = true;
            DeadBallData.StartMoveSquare.Push(square);
        }

        Controller.FallBallList.Add(this);
        if (LevelData.IsGhostLevel)
        {
            LogicBehaviourMgr.instance.DelayMoveFlyItem(SecondsBeforeFlyItemsMove);
        }
    }

    private void ShowAnimalFlying()
    {
        if (isTarget)
        {
            SetCubPrefabSkelSortingLayer(DrawOrder.Balls);
            SetCubPrefabSkelSortingOrder(GameConstants.MaxBallSortingOrder);
            PlaySkelAnima("bird_m1", isLoop: false);
            _skelAnima.OrNull()?.Queue("bird_m2");
        }

        if (_isFallAnimalMode)
        {
            FlyAnimalAnimation(isFly: true, isReCall: false);
            return;
        }

        // Only a pet that carries no animal gets here. Sprites whose names start with "ball" go to
        // 190 and the others to 195, so they lie over the ball.
        foreach (SpriteRenderer sprite in LooseSprites())
        {
            sprite.SortingOrder = sprite.Name.StartsWith("ball") ? LoosePetBallOrder : LoosePetDecorationOrder;
        }
    }

    private void Drop()
    {
        GameBattleMgr.G_lastShotFallBallNum++;
        // The count and the tag go together: ReportBurst takes one off again only for a falling
        // ball that bears this tag. A ball whose burst has already begun gets neither.
        if (!destroyStarted)
        {
            Panel.AddFallingBallNum(1);
            Node.Tag = BoardTags.Leaving;
        }

        // Ends the steering of a shot: ForFixedUpdate no longer turns the ball at the walls, and
        // the top border now bursts it instead of stopping it.
        setTarget = false;
        Node.Layer = BoardLayers.FallingBall;
        _rb = Node.GetOrAdd<Body>();
        _rb.IsKinematic = false;
        _rb.GravityScale = FallGravityScale;
        // The push needs the cell, which is still set here. Column 2 gives 1 to 3 to the right,
        // column 9 gives 1 to 3 to the left, and a ball without a cell gets the middle range of -1
        // to 1.
        _rb.Velocity = new Vector2(SidewaysPush(), Rng.Range(5f, 7f));
        SetBallIsCollider(true);
        DrawOverTheBoard();
    }

    /// <summary>Balls near a wall hop towards the middle.</summary>
    private float SidewaysPush() => square?.col switch
    {
        <= 3 => Rng.Range(1f, 3f),
        >= 8 => Rng.Range(-3f, -1f),
        _ => Rng.Range(-1f, 1f),
    };

    private void DrawOverTheBoard()
    {
        foreach (SpriteRenderer sprite in LooseSprites())
        {
            sprite.SortingLayer = DrawOrder.Falling;
            sprite.SortingOrder = sprite == ballSpriteRer ? FallingBallOrder : FallingDecorationOrder;
        }

        foreach (SortingGroup group in Node.GetAllInChildren<SortingGroup>())
        {
            group.SortingLayer = DrawOrder.Falling;
            group.SortingOrder = FallingLabelOrder;
        }
    }

    private void LeaveCell()
    {
        if (square.Exists())
        {
            square.Busy = null;
            // ReleaseFlySprite falls back on this cell when the ball bursts after its fall.
            bfFallSquare = square;
            square = null;
        }
    }

    private void LeaveAssistLists()
    {
        BallAssistMgr.Instance.RemoveSubLifeObj(this);
        BallAssistMgr.Instance.RemoveLockAreaObj(this);
    }
}
