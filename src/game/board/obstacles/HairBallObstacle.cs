namespace Tumblewick;

/// <summary>The hair ball that covers a ball, jumps to a neighbour between shots and takes two hits.</summary>
public sealed class HairBallObstacle : Component
{
    private const float JumpSeconds = 0.6f;

    public required Rig _skelAnima;

    /// <summary>It has taken its first hit.</summary>
    public bool _isChangeState;

    private Ball? _attachBall;

    /// <summary>What an earlier hair ball left on the ball that this one is jumping to.</summary>
    private Node? _otherHairBall;

    private string Idle => _isChangeState ? "normal_l" : "normal_d";

    /// <summary>The name of the jump's three animations, without their number.</summary>
    private string Jump => _isChangeState ? "move_l" : "move_d";

    public void InitObstacleState(int obstacleState)
    {
        if (obstacleState is not (Ball.OneLayer or Ball.TwoLayers))
        {
            Log.Error("毛球的状态存在问题");
            return;
        }

        // An undo can give back a hair ball that is still disappearing; hidden, it would never finish its next hop.
        CancelDelayed(DelaySetObjActive);
        _isChangeState = obstacleState == Ball.OneLayer;
        _skelAnima.Play(Idle, loop: true);
        _skelAnima.SetSorting(DrawOrder.Balls, (int)GameConstants.PropPrefabSortingOrder.HairBallObstacle);
    }

    /// <summary>Jumps to the cell that it has just been made a child of.</summary>
    public void PlayMoveAnima(Ball findBall, Ball originBall)
    {
        float crouchSeconds = _skelAnima.Play(Jump + "1");
        _skelAnima.Queue(Jump + "2", loop: true);
        Tween.MoveLocal(Node, Vector3.Zero, JumpSeconds, Ease.InOutQuad)
            .Delay(crouchSeconds)
            .OnComplete(() => Controller.HairBallEndMove(Node, findBall, originBall));
        _otherHairBall = findBall.ballViewParent.Find(Name);

        int state = _isChangeState ? Ball.OneLayer : Ball.TwoLayers;
        originBall.DeadBallData.OriginHairBallInfo = new HairBallObstacleMoveInfo(state, originBall.square, findBall.square);
        findBall.KeepDeadBallInfo(originBall.Node, UndoList.HairBallJump);
    }

    public void MoveAnimaEnd()
    {
        _skelAnima.Play(Jump + "3");
        _skelAnima.Queue(Idle, loop: true);
        _otherHairBall.OrNull()?.Destroy();
    }

    /// <summary>Takes the first hit.</summary>
    public void ChangeObstacleState(Ball attachBall)
    {
        _isChangeState = true;
        _attachBall = attachBall;
        CallDelayed(DelaySetChangeState, _skelAnima.Play("change"));
    }

    /// <summary>Takes the second hit, and goes.</summary>
    public void ClearObstacle() => CallDelayed(DelaySetObjActive, _skelAnima.Play("disappear"));

    private void DelaySetChangeState() => _attachBall.OrNull()?.isChangeHairBallState = false;

    private void DelaySetObjActive() => Node.Active = false;
}
