namespace Tumblewick;

// The aim ray, its one bounce, and the cell in which the shot will land.
public sealed partial class DrawLine
{
    private const string TopBorder = "TopBorder";
    private const float FirstReach = 100f;
    private const float FarReach = 1000f;

    /// <summary>The length of a line that meets nothing.</summary>
    private const float OpenLineLength = 10f;

    /// <summary>A shot turns a little above the point at which its line meets the wall.</summary>
    private const float WallLift = 0.17f;

    private const float SamePlace = 1e-10f;

    /// <summary>For each aim of a triple ball, how far to the right of the finger it goes.</summary>
    private static readonly float[] SideOffsets = [0f, 1.5f, -1.5f];

    private static readonly Vector2 WallEffectOffset = new(0.01f, -0.03f);

    private static readonly Vector3 NoTarget = new(-1000f, -10000f, -1f);

    /// <summary>The launcher, the end of the first segment, and the end of the line.</summary>
    public static readonly Vector2[] waypoints = new Vector2[3];

    /// <summary>Casts a line; when false, a small circle.</summary>
    public bool _lineModeIsOld = true;

    public float _newLineModeRadius = 0.1f;

    /// <summary>The preview ball in the landing cell.</summary>
    public required Node _tailBall;

    /// <summary>The cell that the shot targets.</summary>
    public Square? drawLineSquare;

    /// <summary>The end of the aim; an x of -1000 means none.</summary>
    public Vector3 secondHitTarget = NoTarget;

    /// <summary>Counts the casts, so that a shot can tell whether the line still shows its aim.</summary>
    public int casts;

    private readonly List<Hit> _hits = [];
    private readonly List<Hit> _laterHits = [];
    private bool _isShowTailBall;

    private static int BallLayers => 1 << GameMgr.G_LayerMask_For_Ball;

    private static int BorderLayers => 1 << GameMgr.G_LayerMask_For_Border;

    private float CastRadius => _lineModeIsOld ? 0f : _newLineModeRadius * BallWidth;

    public static float angleTrans0To360(float angle) => (angle + 360f) % 360f;

    /// <summary>Aims at a screen position; a triple ball also to the right and the left of it.</summary>
    public void DoDraw(Vector2 inPos)
    {
        waypoints[0] = Controller.boxCatapult.Position.XY();
        var aims = Controller.lauchingBall.OrNull()?.powerUp == Powerups.TRIPLE ? MainBatScript.AimCount : 1;
        for (var num = 0; num < aims; num++)
        {
            Draw(inPos, num);
        }
    }

    public void SetHitPointAngle(Node ball, Vector2 hitPos) => Battle.saveDrawHitPosAngle = AngleInGrid(ball, hitPos);

    public void SetBounceAngle(Node ball, Vector2 bouncePos) => Battle.saveDrawBounceAngle = AngleInGrid(ball, bouncePos);

    public void ClearSecondHitTarget() => secondHitTarget = NoTarget;

    /// <summary>Whether the preview ball rests on the cell with this number.</summary>
    public bool IsMoveToTargetSquare(int squareName)
    {
        var cell = Board.GlobalMeshes.Find($"box(Clone){squareName}") ?? Board.GlobalMeshes.Find($"box(clone){squareName}");
        return cell is not null && Vector3.DistanceSquared(cell.Position, _tailBall.Position) < SamePlace;
    }

    private static float AngleInGrid(Node ball, Vector2 point)
    {
        var angle = (point - ball.Position.XY()).Heading();
        return Battle.IsTargetRoundGame() ? (angle - Maths.Repeat(Board.GlobalMeshes.Rotation, 360f)) % 360f : angle;
    }

    /// <summary>The ball that was hit, unless it is flying or falling.</summary>
    private static Ball? RestingBall(Hit hit) => hit.Node.Get<Ball>() is { } ball && ball.square.Exists() ? ball : null;

    /// <summary>The free cell of the top row that is nearest to a point.</summary>
    private static Square? GetReversSquare(Vector2 firstPos)
    {
        var row = LevelData.IsLadderLevel ? LadderModeMgr.Instance.curStartRow : 0;
        return Enumerable.Range(0, GameConstants.MeshesColumns)
            .Select(col => Board.GetSquare(row, col))
            .Where(cell => !cell.Busy.Exists())
            .MinBy(cell => Battle.GetPosToSquareDis(firstPos.WithZ(), cell.row, cell.col));
    }

    private void Draw(Vector2 mousePos, int num)
    {
        ChoosePreviewKind();
        ShowCenterAddonEff(false);
        if (IsBelowAimFloor(mousePos))
        {
            CharAnim.Instance.Idle(changeAnyWay: false, CharAnim.KeepIdleTime);
            HideLine();
            isLineshowed = false;
            ChangeGhostToZhi(false);
            return;
        }

        if (!isLineshowed && draw)
        {
            CharAnim.Instance.StartAim();
        }

        _isHideLighting = false;
        SetAimAtBallEffect(true);
        if (MainBatScript.StopControl)
        {
            return;
        }

        TurnLauncherGlow();
        var toFinger = ToWorld(mousePos).XY() - waypoints[0];
        var direction = (toFinger + new Vector2(SideOffsets[num], 0f)).Normalized();
        if (GameBattleMgr.G_LaserShotEff && (_isTouchPosMoving || (draw && direction != _laserDirection)))
        {
            CastLaser(direction);
        }

        Cast(_lineModeIsOld ? direction : toFinger.Normalized(), num);
    }

    private void Cast(Vector2 direction, int num)
    {
        // What an earlier cast found must not decide where this shot lands.
        casts++;
        Controller.ballOnLine[num] = null;
        Controller.reverseMesh[num] = null;
        Controller.touchTheBorder[num] = false;
        waypoints[1] = waypoints[2] = waypoints[0] + (direction * OpenLineLength);

        var reach = _lineModeIsOld ? FirstReach : FarReach;
        foreach (var hit in Physics.CircleCastAll(waypoints[0], CastRadius, direction, reach, BallLayers | BorderLayers, _hits))
        {
            if (hit.Node.Layer == GameMgr.G_LayerMask_For_Border)
            {
                if (MeetBorder(hit, num))
                {
                    return;
                }
            }
            else if (RestingBall(hit) is { } ball)
            {
                Controller.touchTheBorder[num] = false;
                waypoints[1] = hit.Point;
                EndOnBall(ball, hit.Point, waypoints[0], num);
                return;
            }
        }
    }

    /// <summary>Ends the line at a border or bounces it off; false when the bounce leads nowhere.</summary>
    private bool MeetBorder(Hit hit, int num)
    {
        var side = hit.Node.Name switch { "LeftBorder" => -1f, "RightBorder" => 1f, _ => 0f };
        var point = hit.Point + new Vector2(0f, side == 0f ? 0f : WallLift);
        Controller.drawLineHitTop = hit.Node.Name == TopBorder && !Battle.IsTargetRoundGame();
        Controller.collidingPoints[num] = point;
        Controller.touchTheBorder[num] = num == 0;
        waypoints[1] = waypoints[2] = point;
        _centerAddonEff.Position = (point + (WallEffectOffset * new Vector2(side, MathF.Abs(side)))).WithZ();

        if (Controller.drawLineHitTop)
        {
            LandInTopRow(point, num);
            return true;
        }

        if (GameBattleMgr.G_LaserShotEff)
        {
            _tailBall.Position = Offstage;
            return true;
        }

        return Bounce(hit.Node, num);
    }

    private bool Bounce(Node wall, int num)
    {
        var start = waypoints[1];
        var direction = ((start - waypoints[0]) * new Vector2(-1f, 1f)).Normalized();
        if (Physics.CircleCast(start, CastRadius, direction, FarReach, BallLayers) is not { } hit)
        {
            EndOnNextBorder(wall, direction, num);
            return true;
        }

        if (RestingBall(hit) is not { } ball)
        {
            return false;
        }

        Controller.touchTheBorder[num] = true;
        EndOnBall(ball, hit.Point, start, num);
        return true;
    }

    private void EndOnBall(Ball ball, Vector2 point, Vector2 from, int num)
    {
        Controller.ballOnLine[num] = ball;
        SetHitPointAngle(ball.Node, point);
        SetBounceAngle(ball.Node, from);
        RefreshTailBall(ball);
        EndLine(point);
    }

    private void EndOnNextBorder(Node wall, Vector2 direction, int num)
    {
        drawLineSquare = null;
        var hits = Physics.RaycastAll(waypoints[1], direction, FarReach, BorderLayers, _laterHits);
        var next = hits.FindIndex(hit => hit.Node.Name != wall.Name);
        if (next < 0)
        {
            EndLine(waypoints[1] + (direction * OpenLineLength));
            return;
        }

        var point = hits[next].Point;
        if (hits[next].Node.Name == TopBorder && !Battle.IsTargetRoundGame())
        {
            LandInTopRow(point, num);
        }
        else
        {
            HideTailBall();
            var (row, col) = Battle.CheckCameraViewRow(point);
            secondHitTarget = Board.GetSquare(row, col).Node.Position.WithZ(0f);
        }

        EndLine(point);
    }

    private void EndLine(Vector2 point)
    {
        waypoints[2] = point;
        _endAddonEff.Position = point.WithZ();
        SetSecondHitPos(point);
    }

    private void SetSecondHitPos(Vector2 pos)
    {
        if (!_isShowTailBall)
        {
            secondHitTarget = pos.WithZ();
        }
    }

    private void LandInTopRow(Vector2 point, int num)
    {
        Controller.reverseMesh[num] = GetReversSquare(point);
        if (Controller.reverseMesh[num] is { } cell)
        {
            PutTailBallToSquare(cell, targetSqu: null);
        }
    }

    private void RefreshTailBall(Ball targetBall)
    {
        Battle.GetDirFromAngle(targetBall, Battle.saveDrawHitPosAngle, Battle.saveDrawBounceAngle, out _, out var cell);
        if (cell is { Node.Active: true })
        {
            PutTailBallToSquare(cell, targetBall.square);
        }
    }

    /// <summary>Previews a landing in <paramref name="square"/>, next to the ball in <paramref name="targetSqu"/>.</summary>
    private void PutTailBallToSquare(Square square, Square? targetSqu)
    {
        ChangeGhostToZhi((square.row, square.col) == Battle._ghostLastPos);
        var ball = Controller.CatapultBall;
        var isWater = ball?.powerUp == Powerups.WATER;
        _tailBall.Active = !isWater;
        _tailBall.Position = square.Node.Position;
        _isShowTailBall = true;
        secondHitTarget = square.Node.Position.WithZ(0f);

        // Plain water does not land: it washes the row of the ball that it hits.
        var target = isWater && ball?.BallCombineType == CombineItemType.None ? targetSqu ?? square : square;
        if (GameBattleMgr.G_PreShotEff)
        {
            RefreshPreShotEffct(target);
        }

        drawLineSquare = target;
    }

    private void HideTailBall()
    {
        CancelLastCombineDoingBall();
        _tailBall.Position = Offstage;
        if (GameBattleMgr.G_PreShotEff || GameBattleMgr.G_LaserShotEff)
        {
            RestoreBallHl_Laser();
            RestoreHighlights();
        }
    }
}
