namespace Tumblewick;

/// <summary>A cell that the path finder has reached.</summary>
public sealed class HexCellPoint
{
    public (int Row, int Col) Coordinate;
    public HexCellPoint? Parent;

    /// <summary>Steps from the start.</summary>
    public int G;

    /// <summary>Estimated steps to the end.</summary>
    public int H;

    public int F => G + H;

    /// <summary>Whether the first is the more promising: the shorter way in all or, failing that, the nearer to the end.</summary>
    public static bool Compare(HexCellPoint p1, HexCellPoint p2) => p1.F == p2.F ? p1.H < p2.H : p1.F < p2.F;

    public void CaculateG() => G = Parent is null ? 0 : Parent.G + 1;
}
