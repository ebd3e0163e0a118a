namespace Tumblewick;

/// <summary>A colour and the number of places within reach where a ball of it would match.</summary>
public sealed record ValidBallColInfo(ItemColor col, int cntNum)
{
    /// <summary>Fewer chances come first; never answers 0.</summary>
    public int CompareTo(ValidBallColInfo other) => cntNum < other.cntNum ? -1 : 1;
}
