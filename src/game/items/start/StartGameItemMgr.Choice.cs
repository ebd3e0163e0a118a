/*
 * Turns a level's start items and win-streak rewards into entries in _listItems, which
 * CheckUseItemList fires later. StartGamePlayItemEff empties the lists and passes each request to
 * RandomGenThreeLine, which draws different rows, shifts them from map to grid and looks for one
 * cell in each. A request can come out short, because both the row draws and the cell draws are
 * limited. No ball is touched here, and extra moves bypass the list through _addMovesNum.
 */
namespace Tumblewick;

// Choosing a cell for every item: one a row for each request, in rows drawn at random.
public sealed partial class StartGameItemMgr
{
    private const int ShortLevelRows = 16;
    private const int LadderPageRows = 20;
    private const int LadderFilledRows = 15;
    private const int CellDraws = 10;

    /// <summary>The item names that a help item draws from.</summary>
    public string[] helpTypes = [];

    /// <summary>The items that have been given a cell and have yet to fire.</summary>
    private readonly List<StartItemInfo> _listItems = [];

    /// <summary>
    /// Cells already given to an add request. The requests of one run share it, so a later add
    /// request may reuse a row but not such a cell.
    /// </summary>
    private readonly List<(int Row, int Col)> _hasSelPos = [];
    private int _curGameMaxRow;

    public void StartGamePlayItemEff()
    {
        // Entries of an earlier run that have yet to fire are dropped here.
        _listItems.Clear();
        _hasSelPos.Clear();
        if (_needUseItemSubType.Contains(ItemEffctSubType.RandomDel3NormalPop))
        {
            RandomGenThreeLine(ItemEffctType.RandomDelTriBall, SubItemBallType.DelBall, 3);
        }

        if (_needUseItemSubType.Contains(ItemEffctSubType.RandomAdd3SpriteBall))
        {
            RandomGenThreeLine(ItemEffctType.RandomAddBall, SubItemBallType.SpriteBall, 3);
        }

        if (_needUseItemSubType.Contains(ItemEffctSubType.RandomAdd3HelpItem))
        {
            var names = GameMgr.Instance.passCfgList.Get(Controller.currentLevel)?.payingitems;
            // The level's own comma-separated names win over the four defaults. They must be in
            // place before the request below, since ChooseCellToFill draws from them.
            helpTypes = string.IsNullOrEmpty(names) ? ["spr", "ran", "mir", "bomb"] : names.Split(',');
            RandomGenThreeLine(ItemEffctType.RandomAddBall, SubItemBallType.HelpRandType, 3);
        }

        if (_needUseItemSubType.Contains(ItemEffctSubType.RandomAdd6MirrorBall))
        {
            RandomGenThreeLine(ItemEffctType.RandomAddBall, SubItemBallType.Small, 6);
        }

        if (GameMgr.Instance.streakRewardsId > 0 && Battle.IsWinStreakOpen())
        {
            AddStreakRewards(GameMgr.Instance.streakRewardsId);
        }
    }

    /// <summary>The columns of a row whose ball an item may replace.</summary>
    public List<int> GetGenBallPos(int line) =>
        [.. CandidatesIn(line).Where(cell => !Battle.CheckIsButterBall(cell.Busy!)).Select(cell => cell.col)];

    /// <summary>A cell of a row whose ball an item may clear, drawn at random.</summary>
    public Square? GetDelBallPos(int line) => CandidatesIn(line).ToList() is { Count: > 0 } cells ? Utility.PickOne(cells) : null;

    /// <summary>
    /// Names must match exactly, case included; "spr" and any unknown name fall through to
    /// SpriteBall.
    /// </summary>
    private static SubItemBallType ItemNamed(string name) => name switch
    {
        "ran" => SubItemBallType.DelBall,
        "mir" => SubItemBallType.Small,
        "rowb" => SubItemBallType.RowBomb,
        "colb" => SubItemBallType.ColBomb,
        "bomb" => SubItemBallType.Bomb,
        "addm" => SubItemBallType.AddMoves,
        _ => SubItemBallType.SpriteBall,
    };

    private static IEnumerable<Square> CandidatesIn(int row) =>
        Enumerable.Range(0, GameConstants.MeshesColumns).Select(col => Board.GetSquare(row, col)).Where(cell => IsCandidate(cell.Busy));

    private static bool IsCandidate(Ball? ball)
    {
        // A round level hangs from its centre ball, so no item may take that away.
        return ball.Exists() && !ball.isTarget && ball.Node != Controller.midBallObject && !Battle.CheckIsPowerUpBall(ball)
            && (Battle.CheckIsNormalBall(ball.itemKind) || Battle.CheckIsBlockBall(ball.itemKind));
    }

    /// <summary>Rows are drawn and judged on the map; a round level's map stands lower on the grid.</summary>
    private static int GridRowOf(int mapRow) => Battle.IsTargetRoundGame() ? mapRow + CreatorBatBall.moveRowCount : mapRow;

    /// <summary>
    /// Takes a map row, not a grid row. Two normal balls and a block ball suit a clear request, two
    /// normal balls alone do not; an add request is content with one normal ball.
    /// </summary>
    private static bool RowSuits(ItemEffctType effType, int row)
    {
        var totals = Battle.GetLineNum(row);
        return effType == ItemEffctType.RandomAddBall ? totals.normalBallNum >= 1 : totals.normalBallNum + totals.blockBallNum >= 3;
    }

    private void DoStartGamePlayItemEff() => StartGamePlayItemEff();

    private void AddStreakRewards(int id)
    {
        foreach (var reward in GameMgr.Instance.GetStreakRewardsList(id))
        {
            var item = ItemNamed(reward.itemName);
            if (item == SubItemBallType.AddMoves)
            {
                // Moves need no cell; the count waits here until RealAddBallNum gives it out.
                _addMovesNum = reward.itemCnt;
            }
            else
            {
                RandomGenThreeLine(item == SubItemBallType.DelBall ? ItemEffctType.RandomDelTriBall : ItemEffctType.RandomAddBall, item, reward.itemCnt);
            }
        }
    }

    private void RandomGenThreeLine(ItemEffctType effType, SubItemBallType subType, int cntAll)
    {
        // GetRandomLineList draws up to this row, so it has to be set first.
        _curGameMaxRow = Battle.GetCurLvMaxRow();
        foreach (var row in GetRandomLineList(effType, cntAll).Select(GridRowOf))
        {
            if (effType == ItemEffctType.RandomAddBall)
            {
                ChooseCellToFill(row, subType);
            }
            else if (GetDelBallPos(row) is { } cell)
            {
                // A row without a candidate gets no entry, and no other row is drawn in its place.
                _listItems.Add(new StartItemInfo(cell.row, cell.col, SubItemBallType.DelBall));
            }
        }
    }

    /// <summary>Up to <paramref name="cntAll"/> different rows that suit the request, from the top down.</summary>
    private SortedSet<int> GetRandomLineList(ItemEffctType effType, int cntAll)
    {
        // Keeps the top rows out: rows 0 and 1 if the last row is below 16, otherwise rows 0 to 3.
        var firstRow = _curGameMaxRow < ShortLevelRows ? 2 : 4;
        var rows = new SortedSet<int>();
        // The limit ends the search on a level with too few suitable rows. A row drawn twice uses
        // up a draw without raising the count.
        for (var drawsLeft = LevelData.IsLadderLevel ? 1000 : 700; drawsLeft > 0 && rows.Count < cntAll; drawsLeft--)
        {
            var row = Rng.Range(firstRow, _curGameMaxRow + 1);
            // Row 34 may be drawn on a ladder level, as 34 % 20 is 14; rows 35 to 39 may not.
            var isBetweenPages = LevelData.IsLadderLevel && row % LadderPageRows >= LadderFilledRows;
            if (!isBetweenPages && RowSuits(effType, row))
            {
                rows.Add(row);
            }
        }

        return rows;
    }

    private void ChooseCellToFill(int row, SubItemBallType subType)
    {
        var columns = GetGenBallPos(row);
        // A taken column stays in the list and can come up again. After ten misses, or at once if
        // no column qualifies, the row gets no item.
        for (var draw = 0; draw < CellDraws && columns.Count > 0; draw++)
        {
            var col = Utility.PickOne(columns);
            if (!_hasSelPos.Contains((row, col)))
            {
                // A help item is settled here. The name "ran" makes a DelBall entry, so
                // DelayEffSubItem clears this cell instead of filling it.
                _listItems.Add(new StartItemInfo(row, col, subType == SubItemBallType.HelpRandType ? ItemNamed(Utility.PickOne(helpTypes)) : subType));
                _hasSelPos.Add((row, col));
                return;
            }
        }
    }
}
