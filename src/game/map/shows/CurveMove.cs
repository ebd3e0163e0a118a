namespace Tumblewick;

/// <summary>A straight move between two local positions, paced by a curve that may overshoot either end.</summary>
internal sealed class CurveMove
{
    private Node? _moved;
    private Vector3 _startPosition;
    private Vector3 _endPosition;
    private float _duration;
    private float _time;

    /// <summary>Starts a node on its way from the start, which it covers at a speed; it is put there at once when asked.</summary>
    public void Begin(Node moved, Vector3 start, Vector3 end, float speed, bool placesAtStart = true)
    {
        (_moved, _startPosition, _endPosition) = (moved, start, end);
        _duration = Vector3.Distance(start, end) / speed;
        _time = 0f;
        if (placesAtStart)
        {
            moved.LocalPosition = start;
        }
    }

    public void Stop() => _moved = null;

    /// <summary>Runs one frame, and returns whether the move ended in it.</summary>
    public bool Advance(Curve curve, float timeScale)
    {
        if (_moved is null)
        {
            return false;
        }

        _time = MathF.Max(0f, _time + (Time.Delta * timeScale));
        var hasEnded = _time >= _duration;
        _moved.LocalPosition = Vector3.Lerp(_startPosition, _endPosition, curve.Evaluate(hasEnded ? 1f : _time / _duration));
        if (hasEnded)
        {
            Stop();
        }

        return hasEnded;
    }
}
