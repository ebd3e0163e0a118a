namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    public readonly List<ShotPosDir> shotPosDirList =
        [ShotPosDir.Left, ShotPosDir.LeftDown, ShotPosDir.LeftUp, ShotPosDir.Right, ShotPosDir.RightDown, ShotPosDir.RightUp];

    // Where the aim line meets the ball it hits, in degrees counter-clockwise from the x axis.
    public float saveDrawHitPosAngle;
    public float saveDrawBounceAngle;
}
