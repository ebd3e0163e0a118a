namespace Tumblewick;

public sealed partial class Ball
{
    /// <summary>A coordinate at or below this marks a point as unset.</summary>
    private const float Nowhere = -1000f;
    private const float WorldBottom = -7f;
    private const float WorldTop = 10f;
    private const float WorldHalfWidth = 6f;
    private const float SteeredSpeedFactor = 0.85f;
    private const int PaidBounces = 4;
    private const float BounceGoldInset = 0.2f;

    private static readonly Vector3 NoBounce = new(-9999f, -9999f, 0f);

    /// <summary>The ball has bounced off a side wall.</summary>
    public bool isCollisionBorder;

    private int _switchVTime;

    /// <summary>The gold that this ball's wall bounces paid, until the record of its shot takes it.</summary>
    private int _bounceGold;
    private Vector3 _lastHitSwitchPos = NoBounce;
    private bool _isHitStopBall;
    private bool _hasLostTarget;
    private bool touchedTop;
    private float bottomBorder;
    private float topBorder;
    private float leftBorder;
    private float rightBorder;

    /// <summary>The flying ball's step: stops it once it has reached its previewed cell.</summary>
    public void OnBallShotingUpdate() => CheckShotBallHitTarget(null);

    /// <summary>Destroys the ball if it lies inside one of the field's borders.</summary>
    public void CheckBallCrossedBorder()
    {
        if (Physics.OverlapPoint(Node.Position.XY(), 1 << GameMgr.G_LayerMask_For_Border).Count > 0)
        {
            DoDestroy();
        }
    }

    /// <summary>Whether a collider's node is a ball; contacts tell them from other things by name.</summary>
    internal static bool IsBallNode(Node node) => node.Name.Contains("ball");

    /// <summary>Hands the game back to the player, unless it has meanwhile been won, lost or paused.</summary>
    internal static void ResumePlay()
    {
        if (State == GameState.BlockedGame)
        {
            State = GameState.Playing;
        }
    }

    protected override void OnPhysicsStep() => ForFixedUpdate();

    protected override void OnContact(Collider other)
    {
        if (IsBallNode(other.Node) && setTarget && !_aim.PassesBalls)
        {
            TouchBall(other.Node);
        }
        else if (other.Name == "TopBorder")
        {
            TouchTopBorder();
        }
    }

    /// <summary>A fired ball that leaves play without a cell. On a round level it counts as a miss instead.</summary>
    private bool IsLostShot => launched && newBall && !falling && !square.Exists() && !IsWinning && !Battle.IsTargetRoundGame();

    private static bool IsSomewhere(Vector3 point) => point.X > Nowhere && point.Y > Nowhere;

    private void ForFixedUpdate()
    {
        if (_ballState < GameBallState.Start || State == GameState.GameOver)
        {
            return;
        }

        Vector3 position = Node.Position;
        if (stopedBall)
        {
            SettleInCell();
        }

        if (setTarget)
        {
            triggerEnter(position);
            CheckShotBallHitTarget(null);
        }

        CheckEdgeOfWorld(position);
    }

    private void triggerEnter(Vector3 position)
    {
        // A ball aimed below the aim floor stops at the bottom with its explosion, in no cell.
        if (position.Y <= bottomBorder && target.Y < Controller.lowerLineAngle)
        {
            ExplEffect();
            StopBall(pulltoMesh: false, null);
            return;
        }

        // A pot takes the body of a shot that it catches.
        if (!_rb.Exists())
        {
            return;
        }

        if ((position.X <= leftBorder && target.X < 0f) || (position.X >= rightBorder && target.X > 0f))
        {
            SwitchVelocity(_rb);
            isCollisionBorder = true;
        }

        if (position.Y >= topBorder && Battle.IsTargetRoundGame() && !touchedTop)
        {
            // A side wall met in the same step may already have steered the ball down towards the aim's end: it stays down.
            touchedTop = true;
            _rb.Velocity = _rb.Velocity with { Y = -MathF.Abs(_rb.Velocity.Y) };
        }
    }

    private void CheckEdgeOfWorld(Vector3 position)
    {
        if (position.Y < WorldBottom || MathF.Abs(position.X) > WorldHalfWidth)
        {
            FixedOutOfViewSpaceBall();
        }
        else if (position.Y > WorldTop)
        {
            if (Battle.IsTargetRoundGame() || Board.GlobalBalls.FirstChild() is not { } highestBall)
            {
                FixedOutOfViewSpaceBall();
            }
            else if (position.Y > highestBall.Position.Y)
            {
                StopBall(pulltoMesh: true, null);
            }
        }
    }

    private void FixedOutOfViewSpaceBall()
    {
        if (setTarget && !falling && !IsWinning && Battle.IsTargetRoundGame())
        {
            RecordMiss();
        }
        else if (IsLostShot)
        {
            RecordLostShot();
        }

        DoDestroy(destroyAnyway: true);
        ResumePlay();
        Aim.SetLockTouch(false, GameTouchLockLevel.RootMax);
    }

    /// <summary>A quick shot can be aimed at a ball that the shot before it bursts or drops while it is on its way.</summary>
    private void ForgetLostTarget()
    {
        if (setTarget && targetBall is { destroyed: true } or { falling: true })
        {
            targetBall = null;
            _hasLostTarget = true;
            ForgetAim();
        }
    }

    private void CheckShotBallHitTarget(Node? hitObj)
    {
        ForgetLostTarget();
        if (!targetBall.Exists() || _isHitStopBall)
        {
            return;
        }

        if (hitObj == targetBall.Node || Node.PlaneDistance(_aim.Preview) < ShotRadius)
        {
            StopBall(pulltoMesh: true, targetBall);
            _isHitStopBall = true;
        }
    }

    private void TouchBall(Node other)
    {
        Ball? otherBall = other.Get<Ball>();
        if (otherBall is { Enabled: true })
        {
            return;
        }

        if (other.Tag == "black_hole" && State == GameState.Playing)
        {
            Sounds.PlaySound(Sounds.black_hole);
            Controller.DestroySingle(Node);
        }

        // As far as the aim line reaches, the ball passes whatever the line passed.
        ForgetLostTarget();
        if (targetBall.Exists())
        {
            CheckShotBallHitTarget(other);
        }
        else if (_switchVTime > 1 || _hasLostTarget)
        {
            StopBall(pulltoMesh: true, otherBall);
        }
    }

    private void TouchTopBorder()
    {
        if (setTarget && !findMesh && !Battle.IsTargetRoundGame())
        {
            StopBall(pulltoMesh: true, null);
        }
        else if (falling)
        {
            PowerUp = Powerups.NONE;
            DeadBallData.FallBallPos = Node.Position;
            DoDestroy(destroyAnyway: true);
        }
    }

    private void SwitchVelocity(Body body)
    {
        Sounds.PlaySound(Sounds.paopaoyin03);
        _switchVTime++;
        _lastHitSwitchPos = Node.Position;
        PayForBounce();

        target = new Vector3(-target.X, target.Y, 0f);
        if (_switchVTime == 1 && IsSomewhere(_aim.Preview) && IsSomewhere(_aim.LineEnd))
        {
            SteerTowards(body, _aim.LineEnd);
        }
        else if (touchTheBorder && targetBall.Exists())
        {
            target = targetBall.Node.Position.WithZ(0f);
            SteerTowards(body, target);
        }
        else
        {
            body.Velocity = body.Velocity with { X = -body.Velocity.X };
        }

        Node.Rotation = Maths.SignedAngle(Vector2.UnitY, body.Velocity);
    }

    /// <summary>The ball is found past the wall by up to a step, so a plain reflection would miss the previewed cell.</summary>
    private void SteerTowards(Body body, Vector3 point) =>
        body.Velocity = (point - Node.Position).XY().Normalized() * body.Velocity.Length() * SteeredSpeedFactor;

    private void PayForBounce()
    {
        if (_switchVTime > PaidBounces || IsWinning)
        {
            return;
        }

        GameParasConfig tuning = GameParasConfig.Instance;
        int gold = Math.Min(tuning.ReflectGetGold + tuning.ReflectCurrentAdd, tuning.ReflectGetGold_max);
        if (gold < tuning.ReflectGetGold_max)
        {
            tuning.ReflectCurrentAdd++;
        }

        Vector3 position = Node.Position;
        position.X += position.X > 0f ? -BounceGoldInset : BounceGoldInset;
        AddGoldEffItem(gold, position, isHideView: false);
        _bounceGold += gold;
    }

    /// <summary>Hands the bounce gold to the record of the shot, whose undo takes it back.</summary>
    public int TakeBounceGold()
    {
        int gold = _bounceGold;
        _bounceGold = 0;
        return gold;
    }
}
