/*
 * Turns the item type of a destroyed ball into effects on the board. DoEffWithBall is the entry:
 * it filters out balls that must not trigger, counts the use, and then offers the type to both
 * StartSweep and StartThrow. A type may match in one of them or in both, so a combined item is the
 * sum of its sweep and its throw. The effects run as routines over several frames and outlive the
 * call, which is why they work from positions and cells and not from the ball.
 */
namespace Tumblewick;

// What each item does when its ball is destroyed.
public sealed partial class CombineItemMgr
{
    public void DoEffWithBall(Ball ball, CombineItemType type)
    {
        var cell = ball.square.OrNull();
        // The cell is the origin of the sweeps and throws, so a ball without one does nothing.
        // SmallBombAddMoreRnd is exempt because it needs only the ball's position.
        if (type == CombineItemType.None || ball.isDestroyByLamp || (cell is null && type != CombineItemType.SmallBombAddMoreRnd))
        {
            return;
        }

        Battle.G_cntCombineItemUse++;
        if (type == CombineItemType.SmallBombAddMoreRnd)
        {
            EffectForNewSpriteBall(ball.Node.Position);
        }
        else
        {
            // SmallBombAddRowBomb, for example, clears three rows here and throws one small bomb
            // in the next call, while SmallBombAddBomb matches only in the throw.
            StartSweep(type, cell!);
            StartThrow(type, cell!);
        }
    }

    public void EffectForNewSpriteBall(Vector3 oripos) => StartRoutine(DoBombNewSprite(oripos));

    public void EffectForBombMoreRnd((int Row, int Col) center, bool isBigBomb) => StartRoutine(DoEffectForBombMoreRnd(center, isBigBomb));

    /// <summary>
    /// Drops rows below 0 but sets no upper limit. An item in row 0 that asks for 1, 0 and -1 gets
    /// 1 and 0.
    /// </summary>
    private static List<int> RowsFrom(params int[] rows) => [.. rows.Where(row => row >= 0)];

    /// <summary>
    /// The cell's own column stays first, because SweepColumns takes cols[0] as the centre.
    /// Neighbours outside the row are dropped: column 0 yields 0 and 1.
    /// </summary>
    private static List<int> ColumnsAround(Square cell)
    {
        var lastColumn = HexGrid.LastColumnOf(cell.row);
        return [.. new[] { cell.col, cell.col - 1, cell.col + 1 }.Where(col => col >= 0 && col <= lastColumn)];
    }

    /// <summary>Lets the effect play out, then drops whatever it has cut loose.</summary>
    private static IEnumerator<Wait> DropLooseBalls()
    {
        yield return Wait.Seconds(1f);
        Board.DelaySeekAloneBall(0.1f);
    }

    /// <summary>
    /// Clears a ring, not a disc: cells within innerDistance of the middle are left alone, so the
    /// big version reaches radius 3 but spares what lies within 1.7.
    /// </summary>
    private static IEnumerator<Wait> DoEffectForBombMoreRnd((int Row, int Col) center, bool isBigBomb)
    {
        var (radius, innerDistance) = isBigBomb ? (3, 1.7f) : (2, 0.9f);
        yield return Wait.Seconds(1.5f);
        var middle = Board.GetSquare(center.Row, center.Col);
        // The cells are fixed in a list before the first ball goes, since the loop spans frames in
        // which the board changes. Whether a cell still holds a ball is checked only when its turn
        // comes.
        foreach (var cell in Board.GetSquaresAround(middle, radius).Distinct().Where(cell => cell.Node.PlaneDistance(middle.Node.Position) > innerDistance).ToList())
        {
            if (cell.Busy.Exists())
            {
                cell.Busy.DoDestroy();
                yield return Wait.EndOfFrame;
            }
        }

        yield return Wait.For(DropLooseBalls());
    }

    private void StartSweep(CombineItemType type, Square cell)
    {
        var row = cell.row;
        switch (type)
        {
            case CombineItemType.SmallBombAddRowBomb:
                EffectForBombAndRow(RowsFrom(row + 1, row, row - 1));
                break;
            case CombineItemType.BigBombAddRowBomb:
                EffectForBombAndRow(RowsFrom(row + 2, row + 1, row, row - 1, row - 2));
                break;
            case CombineItemType.BigBombAddMoreRnd:
                EffectForBombMoreRnd((row, cell.col), isBigBomb: true);
                break;
            case CombineItemType.RowBombAddRowBomb:
                EffectForRowBombAndCol(row, RowsFrom(row, row + 1, row - 1), ColumnsAround(cell));
                break;
            case CombineItemType.XClearAddSmallBomb or CombineItemType.XClearAddBomb or CombineItemType.XClearAddRowBomb:
                EffectForTwoLineXClear(cell, GameBattleMgr.G_RocketClearLenth);
                break;
            case CombineItemType.XClearAddXClear:
                EffectForMiClear(cell, GameBattleMgr.G_RocketClearLenth);
                break;
        }
    }

    private void StartThrow(CombineItemType type, Square cell)
    {
        switch (type)
        {
            case CombineItemType.SmallBombAddBomb or CombineItemType.SmallBombAddRowBomb or CombineItemType.XClearAddSmallBomb:
                GenNewBombHitNewPos(cell, isBigBomb: false, throwNum: 1);
                break;
            case CombineItemType.BigBombAddRowBomb or CombineItemType.XClearAddBomb:
                GenNewBombHitNewPos(cell, isBigBomb: true, throwNum: 1);
                break;
            case CombineItemType.BigBombAddBomb:
                GenNewBombHitNewPos(cell, isBigBomb: false, throwNum: 2);
                break;
            case CombineItemType.XClearAddRowBomb:
                StartRoutine(DoRowBombHitNewPos(cell));
                break;
        }
    }

    /// <summary>
    /// Releases two sprites one frame apart, each up to half a unit off the origin on both axes so
    /// that they seldom overlap.
    /// </summary>
    private IEnumerator<Wait> DoBombNewSprite(Vector3 oripos)
    {
        yield return Wait.Seconds(0.2f);
        for (var released = 0; released < 2; released++)
        {
            EffctToNewSpriteFly(oripos + new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), 0f));
            yield return Wait.Frame;
        }
    }

    private void EffctToNewSpriteFly(Vector3 position)
    {
        var sprite = Controller.FlySpriteObj.Instantiate(position);
        sprite.Name = "flySpriteObj: " + Name;
        // The prefab must carry a FlySpriteAnim in its children; without one this line throws and
        // the sprite is never handed to the controller.
        sprite.GetInChildren<FlySpriteAnim>()!.PlayFlyAnimation();
        Controller.AddSprite(sprite);
    }
}
