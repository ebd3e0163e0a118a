namespace Tumblewick;

/// <summary>A start item that waits for its row to scroll into view.</summary>
public sealed record StartItemInfo(int row, int col, SubItemBallType itemType)
{
    public override string ToString() => $"  {row}    {col}  {itemType}";
}
