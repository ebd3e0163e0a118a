namespace Tumblewick;

/// <summary>One jump of a hair ball as the undo remembers it.</summary>
public readonly record struct HairBallObstacleMoveInfo(int hairBallObstacleState, Square? moveBeforeSquare, Square? moveAfterSquare);
