/*
 * Works out which cells and balls the aimed power ball would affect and marks them on the board.
 * PreparePreviews resets the state for an aim, ChoosePreviewKind settles whether there is anything
 * to show, RefreshPreShotEffct redraws for a target cell, and EndPreviews clears up. The laser has
 * its own path: CastLaser sends rays that need the cell shapes switched on by EnableCameraSquare.
 * Highlights sit in lists while shown and then go to queues of spares or the object pool, and
 * _doingBall remembers the partner being animated.
 */
namespace Tumblewick;

// What a power ball would clear or combine with.
public sealed partial class DrawLine
{
    private const int ColumnPreviewReach = 5;
    private const int LaserRowsAbove = 12;
    private const int LaserLeastLastRow = 10;
    private const float LaserLength = 13f;

    /// <summary>The parallel rays that make up the laser's beam.</summary>
    private static readonly float[] LaserOffsets = [0.36f, 0.24f, 0.12f, 0f, -0.12f, -0.24f, -0.36f];

    /// <summary>The highlight of an empty cell, with the children "normal" and "itemBall".</summary>
    public required Template _highLightEff;

    /// <summary>The highlight of a cell with a ball, with the children "normal" and "itemBall".</summary>
    public required Template _highLightCircloBallEff;

    /// <summary>The highlight of a cell in the laser's beam: child 0 for an empty cell, child 1 for a ball.</summary>
    public required Template _highLightEff_Laser;

    public required Node _ballHLParent;

    /// <summary>Shows the two balls that the shot would combine.</summary>
    public required Node _tailBallCombineEffct;

    public required SpriteRenderer _combineEffctSr1;
    public required SpriteRenderer _combineEffctSr2;

    /// <summary>
    /// Each list of shown highlights has its own queue of spares: _ballHlList goes with _qPoolHlEff
    /// and _listCircleEff with _qPoolCircleEff. Mixing them would put a ball's highlight on an
    /// empty cell.
    /// </summary>
    private readonly List<Node> _ballHlList = [];
    private readonly List<Node> _listCircleEff = [];
    private readonly List<Node> _ballHlList_laser = [];
    private readonly Queue<Node> _qPoolHlEff = [];
    private readonly Queue<Node> _qPoolCircleEff = [];

    /// <summary>How many steps the launcher's ball clears around itself, or -1.</summary>
    private int _curBallPowerRadius = -1;

    /// <summary>The ball of the board that shows itself ready to combine with the shot.</summary>
    private Ball? _doingBall;

    /// <summary>The direction for which the laser's cells are highlighted; zero when none are.</summary>
    private Vector2 _laserDirection;

    /// <summary>Switches the shapes of the cells in view, which only the laser's beam needs.</summary>
    public void EnableCameraSquare(bool isEnable)
    {
        if (Board.GetLowestBallSquare() is not { } lowest)
        {
            return;
        }

        // With the lowest ball in row 15 this asks for rows 3 to 15; with it in row 4, for rows 0
        // to 10.
        foreach (var cell in Board.CellsInRows(Math.Max(0, lowest.row - LaserRowsAbove), Math.Max(LaserLeastLastRow, lowest.row)))
        {
            if (Battle.BallSquareIsInCamera(cell.row, cell.col, false))
            {
                cell.boxCollider.Enabled = isEnable;
            }
        }
    }

    public void RestoreBallHl_Laser()
    {
        _ballHlList_laser.ForEach(highlight => ObjectPoolMgr.Instance.Restor(highlight));
        _ballHlList_laser.Clear();
        _laserDirection = Vector2.Zero;
    }

    /// <summary>
    /// Highlights are moved out of view instead of being deactivated, and wait in the queue for
    /// their next use.
    /// </summary>
    private static void PutAside(List<Node> shown, Queue<Node> spare)
    {
        foreach (var highlight in shown)
        {
            highlight.Position = Offstage;
            spare.Enqueue(highlight);
        }

        shown.Clear();
    }

    private static IEnumerable<Square> RowsAround(Square centre, int reach) => Board.CellsInRows(centre.row - reach, centre.row + reach);

    /// <summary>
    /// Takes the centre's column and its neighbours over five rows each way. The right neighbour is
    /// dropped when the centre is in its row's last column: with 4 as the last column, a centre in
    /// column 4 gives columns 3 and 4.
    /// </summary>
    private static IEnumerable<Square> ColumnsAround(Square centre)
    {
        var lastColumn = HexGrid.LastColumnOf(centre.row);
        return RowsAround(centre, ColumnPreviewReach).Where(cell => cell.col == centre.col || cell.col == centre.col - 1 || (cell.col == centre.col + 1 && centre.col < lastColumn));
    }

    private void PreparePreviews(Ball ball)
    {
        GameBattleMgr.G_LaserShotEff = ball.powerUp == Powerups.LARSER;
        if (GameBattleMgr.G_LaserShotEff)
        {
            EnableCameraSquare(true);
        }

        HideCombineEffct();
        GameBattleMgr.G_PreShotIsCombineEffctShow = false;
        _doingBall = null;
        CreateBallAtEffect();
    }

    private void EndPreviews()
    {
        CancelLastCombineDoingBall();
        // The cell shapes stay on while a laser shot is under way, even though the aim has ended.
        if (GameBattleMgr.G_LaserShotEff && !GameBattleMgr.G_LaserShoting)
        {
            EnableCameraSquare(false);
        }

        HideCombineEffct();
        UnsetAimAtBallEffct();
    }

    /// <summary>Decides whether the launcher's ball has anything to preview.</summary>
    private void ChoosePreviewKind()
    {
        var ball = Controller.CatapultBall;
        var radius = ball?.GetPowerBallRadius() ?? -1;
        // A missing ball or a radius of 0 is stored as -1. WATER, XCLEAR and MICLEAR still get a
        // preview without a radius.
        _curBallPowerRadius = radius < 1 ? -1 : radius;
        GameBattleMgr.G_PreShotEff = radius >= 1 || ball?.powerUp is Powerups.WATER or Powerups.XCLEAR or Powerups.MICLEAR;
        if (!GameBattleMgr.G_PreShotEff)
        {
            RestoreHighlights();
        }
    }

    private void RestoreHighlights()
    {
        RestoreBallHl();
        RestoreCircleBallHl();
    }

    private void RestoreBallHl() => PutAside(_ballHlList, _qPoolHlEff);

    private void RestoreCircleBallHl() => PutAside(_listCircleEff, _qPoolCircleEff);

    /// <summary>Highlights what the shot would clear from a cell, and announces the ball that it would combine with.</summary>
    private void RefreshPreShotEffct(Square square)
    {
        // A cell that is already highlighted is redrawn only in debug mode, which spares the work
        // while the aim rests on it.
        var isShown = drawLineSquare == square && _ballHlList.Count + _listCircleEff.Count > 0;
        if ((isShown && !GameParasConfig.Instance.Debug_DrawLineBallSqure) || Controller.CatapultBall is not { } ball)
        {
            return;
        }

        // Old highlights go back first so that Highlight can take them from the queues again.
        RestoreHighlights();
        var isPlain = ball.BallCombineType == CombineItemType.None;
        // For two row bombs the rows and columns overlap; without Distinct the shared cells would
        // get two highlights each.
        var cells = CellsToClear(ball, square).Distinct().ToList();
        cells.ForEach(cell => Highlight(cell, isPlain));

        var balls = cells.Balls().ToList();
        // Only a ball without a combine type looks for a partner, and only among the balls in the
        // cells just found; otherwise null clears the display.
        ShowCombinePartner(ball, isPlain && balls.Count > 0 ? Controller.CheckBallCanCombineArounds(ball, balls) : null);
    }

    /// <summary>
    /// A reach of 1 asks for three whole rows and a reach of 2 for five. Kinds not named here use
    /// the radius stored by ChoosePreviewKind, so that has to run first.
    /// </summary>
    private IEnumerable<Square> CellsToClear(Ball ball, Square square) => ball.BallCombineType switch
    {
        CombineItemType.None => Battle.PowerUpBallCanClearBall(ball, square),
        CombineItemType.SmallBombAddRowBomb => RowsAround(square, 1),
        CombineItemType.BigBombAddRowBomb => RowsAround(square, 2),
        CombineItemType.RowBombAddRowBomb => RowsAround(square, 1).Concat(ColumnsAround(square)),
        _ => Controller.GetAroundSquare(square, _curBallPowerRadius),
    };

    private void Highlight(Square cell, bool isPlain)
    {
        var hasBall = cell.Busy.Exists();
        if (!(hasBall ? _qPoolCircleEff : _qPoolHlEff).TryDequeue(out var highlight))
        {
            highlight = hasBall ? _highLightCircloBallEff.Instantiate() : BorrowCellHighlight();
        }

        (hasBall ? _listCircleEff : _ballHlList).Add(highlight);
        highlight.Position = cell.Node.Position;
        highlight.Rotation = 0f;
        // Set each time, as a reused highlight still has the look of its last use.
        highlight["normal"].Active = isPlain;
        highlight["itemBall"].Active = !isPlain;
    }

    private Node BorrowCellHighlight()
    {
        var highlight = ObjectPoolMgr.Instance.GetObj(_highLightEff)!;
        highlight.SetParent(_ballHLParent);
        return highlight;
    }

    private void ShowCombinePartner(Ball ball, Ball? partner)
    {
        GameBattleMgr.G_PreShotIsCombineEffctShow = _tailBallCombineEffct.Active = partner is not null;
        if (partner is null)
        {
            CancelLastCombineDoingBall();
            return;
        }

        _combineEffctSr1.Sprite = ball.ballSpriteRer.Sprite;
        _combineEffctSr2.Sprite = partner.ballSpriteRer.Sprite;
        // An unchanged partner keeps its running animation; a new one starts after the old one has
        // been stilled.
        if (partner != _doingBall)
        {
            CancelLastCombineDoingBall();
            partner.ballViewParent.Require<Animator>().Play("ball_zuhe_01");
            _doingBall = partner;
        }
    }

    /// <summary>Stills the announced partner, and leaves it with the combine manager in case the shot is fired.</summary>
    private void CancelLastCombineDoingBall()
    {
        if (!_doingBall.Exists())
        {
            return;
        }

        CombineItemMgr.instance.readyCombineItem = _doingBall;
        var view = _doingBall.ballViewParent;
        // Stopping can leave the view partway through the animation, so scale and position are put
        // back explicitly.
        view.Require<Animator>().Stop();
        view.LocalScale = Vector3.One;
        view.LocalPosition = Vector3.Zero;
        _doingBall = null;
    }

    private void HideCombineEffct() => _tailBallCombineEffct.Active = false;

    private void CastLaser(Vector2 direction)
    {
        // Must come before the direction is stored, because it resets _laserDirection to zero.
        RestoreBallHl_Laser();
        _laserDirection = direction;
        Battle.G_laserSelectedBall.Clear();
        Battle.G_laserSelectedSquare.Clear();
        foreach (var offset in LaserOffsets)
        {
            // The offset runs along x whatever the direction, so the seven starting points span
            // 0.72 around waypoints[0].
            var start = waypoints[0] + new Vector2(offset, 0f);
            HighLightLaserSelectBall(Physics.RaycastAll(start, direction, LaserLength, 1 << GameMgr.G_LayerMask_For_Mesh, _hits));
        }
    }

    private void HighLightLaserSelectBall(List<Hit> hits)
    {
        foreach (var hit in hits)
        {
            // Several rays can strike the same cell, and the Contains test lets it be highlighted
            // once. Hits that are no cell and cells out of view are passed over as well.
            if (hit.Node.Get<Square>() is not { } cell || Battle.G_laserSelectedSquare.Contains(cell) || !Battle.BallSquareIsInCamera(cell.row, cell.col, false))
            {
                continue;
            }

            var highlight = ObjectPoolMgr.Instance.GetObj(_highLightEff_Laser);
            highlight.SetParent(_ballHLParent);
            highlight.Position = cell.Node.Position;
            highlight.Rotation = 0f;
            highlight.Children[0].Active = !cell.Busy.Exists();
            highlight.Children[1].Active = cell.Busy.Exists();
            _ballHlList_laser.Add(highlight);
            Battle.G_laserSelectedSquare.Add(cell);
            cell.Busy.OrNull()?.SetLasetSelectEnable(true);
        }
    }
}
