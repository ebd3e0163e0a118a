namespace Tumblewick;

/// <summary>Walks the avatar along the path, one segment after the other.</summary>
public sealed class WaypointsMover : Component
{
    private const int LongestWalk = 4;
    private const float PauseAtPoint = 0.05f;
    private const float BlendSeconds = 0.1f;

    public required Walking.Path Path;

    /// <summary>World units per second.</summary>
    public required float Speed;

    /// <summary>The figure that walks, with the states "walk" and "normal-1". It is drawn facing right.</summary>
    public required Animator Figure;
    public bool _isRunning;

    private int _nextInd;
    private int _finishInd;
    private bool _isForwardDirection;
    private Action? _finishedAction;

    /// <summary>The seconds that the current segment takes at <see cref="Speed"/>.</summary>
    private float _partTime;

    private int Direction => _isForwardDirection ? 1 : -1;

    /// <summary>Walks from one point of the path to another, skipping most of a long way. Ignored during a walk.</summary>
    public void Move(Node from, Node to, Action finishedAction)
    {
        if (_isRunning)
        {
            return;
        }

        _finishedAction = finishedAction;
        _nextInd = Path.Waypoints.IndexOf(from);
        _finishInd = Path.Waypoints.IndexOf(to);
        _isForwardDirection = _nextInd < _finishInd;
        Node.Position = from.Position;
        _isRunning = true;
        if (Math.Abs(_finishInd - _nextInd) > LongestWalk)
        {
            _nextInd = _finishInd - Direction;
        }

        TakeNextWaypoint();
    }

    protected override void OnUpdate()
    {
        if (Figure.IsIn("walk") != _isRunning)
        {
            Figure.CrossFade(_isRunning ? "walk" : "normal-1", BlendSeconds);
        }
    }

    private void TakeNextWaypoint()
    {
        if (_nextInd == _finishInd)
        {
            Arrive();
            return;
        }

        _nextInd += Direction;
        if (Path.IsCurved)
        {
            UpdateCurvePoints();
        }
    }

    private void Arrive()
    {
        // Forgotten before the call, which may set off the next walk with a callback of its own.
        var finished = _finishedAction;
        _isRunning = false;
        _finishedAction = null;
        finished?.Invoke();
    }

    private void UpdateCurvePoints()
    {
        // An edge object can rebuild the path under a walking avatar.
        var segment = _isForwardDirection ? _nextInd - 1 : _nextInd;
        if (segment < 0 || _nextInd >= Path.Waypoints.Count)
        {
            return;
        }

        var from = _isForwardDirection ? Path.Waypoints[segment].Position : Node.Position;
        _partTime = Path.GetLength(segment) / Speed;
        StartRoutine(MoveCharactToTarget(from, Path.Waypoints[_nextInd].Position, _partTime));
    }

    private IEnumerator<Wait> MoveCharactToTarget(Vector3 fromPos, Vector3 toPos, float time)
    {
        yield return Wait.EndOfFrame;

        var tuning = GameEffectVarMgr.Instance;
        var seconds = time * tuning.MapMoveChar_timeMul;
        var scale = Figure.Node.LocalScale;
        Figure.Node.LocalScale = scale.WithX(MathF.CopySign(scale.X, toPos.X - fromPos.X));
        Node.Position = fromPos;
        Tween.Move(Node, toPos, seconds, tuning.MapMoveChar_easeType);
        yield return Wait.Seconds(seconds + PauseAtPoint);

        TakeNextWaypoint();
    }
}
