namespace Tumblewick;

public sealed partial class Ball
{
    private const float NeighbourRadius = 0.5f;
    private const int MostNeighbours = 8;
    private const float HeldBelowTop = 0.5f;
    private const float SecondsBeforePlaceCheck = 1.3f;

    /// <summary>The balls that touched this one at the last <see cref="connectNearBalls"/>. Some may be gone by now.</summary>
    public readonly List<Ball> nearBalls = [];

    private static readonly List<Collider> Overlaps = [];

    public void connectNearBalls()
    {
        nearBalls.Clear();
        foreach (Collider shape in Physics.OverlapCircle(Node.Position.XY(), NeighbourRadius, BoardLayers.GridBallMask, Overlaps))
        {
            if (nearBalls.Count < MostNeighbours && shape.Node.Get<Ball>() is { } ball && ball != this)
            {
                nearBalls.Add(ball);
            }
        }
    }

    /// <summary>
    /// Whether this ball is held, itself or through its neighbours. If so, the balls visited on the way move from
    /// <paramref name="b"/> to the controller's set of held balls; if not, <paramref name="b"/> is left with the loose cluster.
    /// </summary>
    public bool checkNearestBall(BallCluster b)
    {
        if (IsAnchored() || Controller.controlArray.Contains(this))
        {
            Controller.controlArray.UnionWith(b.Balls);
            b.Clear();
            return true;
        }

        b.Add(this);
        foreach (Ball near in nearBalls)
        {
            if (near.Exists() && near.Node.Layer == BoardLayers.GridBall && Touches(near) && !b.Contains(near) && near.checkNearestBall(b))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Looks a little later whether a ball that was put back hangs on anything, and frees it if not.</summary>
    public void DelayCheckPosIsValid()
    {
        CancelDelayed(CheckCutPosIsValid);
        CallDelayed(CheckCutPosIsValid, SecondsBeforePlaceCheck);
    }

    private bool IsAnchored()
    {
        bool isHeldByField = Battle.IsTargetRoundGame()
            ? Controller.midBallObject.Exists() && Vector3.Distance(Node.Position, Controller.midBallObject.Position) <= TouchDistance
            : Controller.TopBorderObj.Position.Y - Node.Position.Y <= HeldBelowTop;
        return isHeldByField || _isLockPosBall || (_isSpiderWebBall && nearBalls.Count > 0) || IsHaveCage();
    }

    private void CheckCutPosIsValid()
    {
        connectNearBalls();
        if (nearBalls.Count == 0 && !IsHaveCage() && !IsBirdMoving())
        {
            StartRoutine(FlyToTarget());
        }
    }
}
