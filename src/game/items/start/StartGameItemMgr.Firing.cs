/*
 * Fires each pending item once it is in view, slows the scroll meanwhile, and changes the board.
 * Outside ladder levels and the intro, OnUpdate runs CheckUseItemList, which takes the item off
 * _listItems and starts a routine that waits and then clears the cell or fills it through PutIn.
 * CreateAddOneEff covers the change with an effect, and a clear is followed by a search for loose
 * balls with the top bar's physics off. When the last item has fired, OnFinishedAllEff brings back
 * the normal speed.
 */
namespace Tumblewick;

// Firing each item as its row comes into view, with the scroll slowed so that it can be seen.
public sealed partial class StartGameItemMgr
{
    private const float StaggerSeconds = 0.05f;
    private const float NewBallHiddenSeconds = 0.3f;
    private const float TopBarOffSeconds = 1.5f;
    private const float SlowAfterLastItemSeconds = 2f;

    /// <summary>The extra wait of the next item that fires in this frame.</summary>
    private float onRndOffset;

    /// <summary>
    /// Raised by PlayUseItemSlowEffct up to startItem_timeToAddMax, and run down to zero by
    /// OnUpdate.
    /// </summary>
    private float _cntSlowTime;
    /// <summary>
    /// True from SetTopBarDisable to SetTopBarEnable, which lets OnUpdate end that state early.
    /// </summary>
    private bool _setTopBarDisablePysic;

    /// <summary>Fires the items whose row is in view, and says whether there were any.</summary>
    public bool CheckUseItemList()
    {
        onRndOffset = 0f;
        var pendingBefore = _listItems.Count;
        for (var i = 0; i < _listItems.Count; i++)
        {
            if (IsInView(_listItems[i]))
            {
                PlayUseItemSlowEffct();
                DelayEffSubItem(_listItems[i]);
                // Stepping back keeps the scan from missing an item: once index 1 is removed, the
                // old index 2 sits at 1 and is read next.
                _listItems.RemoveAt(i--);
            }
        }

        // Without the test of pendingBefore, a list that is already empty would start the routine
        // again on every call.
        if (pendingBefore > 0 && _listItems.Count == 0)
        {
            StartRoutine(OnFinishedAllEff());
        }

        return _listItems.Count < pendingBefore;
    }

    public void DelayEffSubItem(StartItemInfo info)
    {
        // The offset grows only after the start. If the routine runs to its first wait at once,
        // three items of one frame wait 0, 0.05 and 0.1 seconds beyond startItem_itemInterval.
        StartRoutine(info.itemType == SubItemBallType.DelBall ? UseItemRandomClearBall(info) : UseItemAddBall(info));
        onRndOffset += StaggerSeconds;
    }

    public void PlayUseItemSlowEffct()
    {
        // Reached when an item fires and again when its effect appears, so one item can add time
        // twice.
        MoveSpeedSlow();
        _cntSlowTime = MathF.Min(_cntSlowTime + Tuning.startItem_timeToAddOne, Tuning.startItem_timeToAddMax);
    }

    public void MoveSpeedNormal() => GameGuiMgr.G_BatBallMoveSpeed = 1f;

    /// <summary>Plays the effect on a cell, in place of the cell's ball for a moment.</summary>
    public IEnumerator<Wait> CreateAddOneEff(Node parent, OneEffType effType)
    {
        var cell = parent.Require<Square>();
        var standIn = _propAddOneEff_littleBomb.Instantiate(parent.Position, parent: parent);
        if (cell.Busy.OrNull() is { } ball)
        {
            // LittleBomb keeps the picture of its template; the other looks borrow the sprite of
            // the ball that is about to be hidden.
            if (effType != OneEffType.LittleBomb)
            {
                standIn["ball"].Require<SpriteRenderer>().Sprite = ball.ballSpriteRer.Sprite;
            }

            ball.ballViewParent.Active = false;
        }

        _propAddOneEff.Instantiate(parent.Position, parent: parent);
        MainBatScript.G_IsRefeshAllButter = true;
        PlayUseItemSlowEffct();
        yield return Wait.Seconds(NewBallHiddenSeconds);
        // The cell is read afresh, as its ball may have changed during the wait. After a clear,
        // nothing is shown again.
        if (effType != OneEffType.ClearBall)
        {
            cell.Busy.OrNull()?.ballViewParent.Active = true;
        }
    }

    protected override void OnUpdate()
    {
        // Ladder levels never fire from here; for them, CheckUseItemList has to be called from
        // elsewhere.
        if (LevelData.IsLadderLevel || _isAnimateStart)
        {
            return;
        }

        _cntSlowTime = MathF.Max(0f, _cntSlowTime - Time.Delta);
        CheckUseItemList();
        if (_setTopBarDisablePysic && Controller.destroyingBalls.Count == 0)
        {
            SetTopBarEnable();
        }
    }

    /// <summary>
    /// A ladder level tests the single cell, other levels the whole row.
    /// </summary>
    private static bool IsInView(StartItemInfo item) => LevelData.IsLadderLevel
        ? Battle.BallSquareIsInCamera(item.row, item.col, true)
        : Battle.BallLineIsInCameraCenter(item.row);

    private static void MoveSpeedSlow() => GameGuiMgr.G_BatBallMoveSpeed = Tuning.startItem_slowSpeed;

    /// <summary>Takes a ball away without score or gold. An unbreakable one goes too, or it would stay on unseen.</summary>
    private static void Remove(Ball ball, bool destroyAnyway = false) =>
        ball.DoDestroy(destroyAnyway || ball.itemKind.color == ItemColor.Unbreakable, justDestroy: true);

    private IEnumerator<Wait> OnFinishedAllEff()
    {
        yield return Wait.Seconds(SlowAfterLastItemSeconds);
        MoveSpeedNormal();
    }

    private IEnumerator<Wait> UseItemRandomClearBall(StartItemInfo info)
    {
        yield return Wait.Seconds(Tuning.startItem_itemInterval + onRndOffset);
        // Read only after the wait. If the ball has gone by then, the effect and the search still
        // run.
        var cell = Board.GetSquare(info.row, info.col);
        // Started before Remove, so that the effect can copy the ball's sprite while the cell
        // still holds it.
        StartRoutine(CreateAddOneEff(cell.Node, OneEffType.ClearBall));
        if (cell.Busy.Exists())
        {
            Remove(cell.Busy);
        }

        DoSeekAloneBall();
    }

    private IEnumerator<Wait> UseItemAddBall(StartItemInfo info)
    {
        yield return Wait.Seconds(Tuning.startItem_itemInterval + onRndOffset);
        switch (info.itemType)
        {
            case SubItemBallType.SpriteBall: AddSpriteBall(info.row, info.col); break;
            case SubItemBallType.Small: AddMirrorBall(info.row, info.col); break;
            case SubItemBallType.RowBomb: AddRowBoomBall(info.row, info.col); break;
            case SubItemBallType.ColBomb: AddColBoomBall(info.row, info.col); break;
            case SubItemBallType.Bomb: AddBoomBall(info.row, info.col); break;
        }
    }

    private void AddSpriteBall(int row, int col) =>
        PutIn(row, col, Battle.GetRandomGameColor(), prop: (int)GameConstants.PropBallEnum.FlySpriteBall);

    private void AddMirrorBall(int row, int col) => PutIn(row, col, GameConstants.MirrorBallIdx, look: OneEffType.LittleBomb);

    private void AddRowBoomBall(int row, int col) => PutIn(row, col, GameConstants.WaterBallIdx);

    private void AddColBoomBall(int row, int col) => PutIn(row, col, GameConstants.PlantBallIdx);

    private void AddBoomBall(int row, int col) => PutIn(row, col, GameConstants.FireBallIdx);

    private void PutIn(int row, int col, int kindIndex, int prop = 0, OneEffType look = OneEffType.Normal)
    {
        var cell = Board.GetSquare(row, col);
        var kind = LevelEditorBase.Instance.items[kindIndex];
        if (cell.Busy.OrNull() is { } old)
        {
            // The item takes the cell, so a hat goes without leaving the ball that it hid.
            old.IsHatBall = false;
            // A mirror ball forces out whatever was there; for the other kinds, Remove forces only
            // an unbreakable ball.
            Remove(old, destroyAnyway: kindIndex == GameConstants.MirrorBallIdx);
            // Cuts the old ball's link to the cell that the new one is about to take.
            old.square = null;
        }

        cell.Busy = Board.createBall(cell.Node.Position, kind.color, newball: false, row, kind, [prop]);
        // Must follow the assignment above, since the effect copies and hides the ball that it
        // finds in the cell.
        StartRoutine(CreateAddOneEff(cell.Node, look));
    }

    private void DoSeekAloneBall()
    {
        SetTopBarDisable();
        Board.DelaySeekAloneBall(0.001f);
        // The latest moment for turning the physics on. OnUpdate does it sooner if destroyingBalls
        // runs empty, but not on ladder levels, where it returns first.
        CallDelayed(SetTopBarEnable, TopBarOffSeconds);
    }

    private void SetTopBarDisable()
    {
        _setTopBarDisablePysic = true;
        Battle.SetTopBarPsyDisable();
    }

    private void SetTopBarEnable()
    {
        _setTopBarDisablePysic = false;
        Battle.SetTopBarPsyEnable();
    }
}
