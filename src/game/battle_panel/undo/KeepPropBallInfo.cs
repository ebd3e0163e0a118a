namespace Tumblewick;

/// <summary>The obstacles that one ball carried in one operation.</summary>
public sealed class KeepPropBallInfo
{
    public CageObstacleInfo cageObstacleInfo;
    public HairBallObstacleInfo hairBallObstacleInfo;
    public HairBallObstacleMoveInfo hairBallObstacleMoveInfo;
    public bool isTranslucentObstacle;
    public bool isCloudObstacle;
    public bool isSpiderObstacle;
}
