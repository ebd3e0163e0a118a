namespace Tumblewick;

public sealed partial class HairBallObstacle : Component
{
    public required Rig _skelAnima;

    public bool _isChangeState;
}
