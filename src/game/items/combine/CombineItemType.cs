namespace Tumblewick;

/// <summary>The item that two merged power balls carry.</summary>
public enum CombineItemType
{
    None = 0,
    SmallBombAddBomb = 1,
    SmallBombAddRowBomb = 2,
    SmallBombAddMoreRnd = 3,
    BigBombAddRowBomb = 4,
    BigBombAddMoreRnd = 5,
    BigBombAddBomb = 6,
    RowBombAddRowBomb = 7,
    XClearAddSmallBomb = 8,
    XClearAddBomb = 9,
    XClearAddRowBomb = 10,
    XClearAddXClear = 11,
}
