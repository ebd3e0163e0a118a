namespace Tumblewick;

/// <summary>A ball's cage as the undo remembers it.</summary>
public readonly record struct CageObstacleInfo(bool isCageObstacle, int cageObstacleState);
