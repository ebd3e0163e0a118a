namespace Tumblewick;

/// <summary>A launcher ball that a combine used up.</summary>
public sealed class CombineItemReCallData(Powerups power, Square square)
{
    public readonly Powerups ballPower = power;
    public readonly Square ballSquare = square;
}
