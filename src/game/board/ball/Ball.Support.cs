namespace Tumblewick;

public sealed partial class Ball
{
    /// <summary>How far from a ball's centre its neighbours' shapes reach.</summary>
    public const float NeighbourRadius = 0.5f;
    private const int MostNeighbours = 8;
    private const float HeldBelowTop = 0.5f;
    private const float SecondsBeforePlaceCheck = 1.3f;

    /// <summary>The balls that touched this one at the last <see cref="connectNearBalls"/>. Some may be gone by now.</summary>
    public readonly List<Ball> nearBalls = [];

    private static readonly List<Collider> Overlaps = [];

    /// <summary>The pass of <see cref="NeighbourLinks"/> that found or kept <see cref="nearBalls"/>, or 0.</summary>
    private int _neighboursPass;

    /// <summary>Where this ball was when it last looked up its neighbours.</summary>
    private Vector2 _neighboursCentre;

    public void connectNearBalls()
    {
        nearBalls.Clear();
        _neighboursPass = 0;
        _neighboursCentre = Node.Position.XY();
        foreach (Collider shape in Physics.OverlapCircle(_neighboursCentre, NeighbourRadius, BoardLayers.GridBallMask, Overlaps))
        {
            if (nearBalls.Count < MostNeighbours && shape.Node.BallOf() is { } ball && ball != this)
            {
                nearBalls.Add(ball);
            }
        }
    }

    /// <summary>Whether the neighbours that this ball has were found or kept in that pass, and it has not moved since.</summary>
    internal bool HasNeighboursFrom(int pass) => pass != 0 && _neighboursPass == pass && _neighboursCentre == Node.Position.XY();

    internal void KeepNeighboursFor(int pass) => _neighboursPass = pass;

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
