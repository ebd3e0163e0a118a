namespace Tumblewick;

/// <summary>A colour and the number of places within reach where a ball of it would match.</summary>
public sealed record ValidBallColInfo(ItemColor col, int cntNum);
