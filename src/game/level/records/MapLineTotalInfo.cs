namespace Tumblewick;

/// <summary>What one row of the prepared map holds.</summary>
public sealed record MapLineTotalInfo(int rowIdx, int totalBallsNum, int normalBallNum, int blockBallNum);
