namespace Tumblewick;

/// <summary>A map row that has random cells.</summary>
public sealed record MapRowInfo(int rowIdx, int totalBallsNum, int randomBallsNum);
