namespace Tumblewick;

/// <summary>A ball's hair ball as the undo remembers it.</summary>
public readonly record struct HairBallObstacleInfo(bool isHairBallObstacle, int hairBallObstacleState);
