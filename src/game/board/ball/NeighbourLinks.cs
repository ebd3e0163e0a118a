namespace Tumblewick;

/// <summary>
/// Has every grid ball look up its neighbours, asking the shapes again only around what changed since the last time.
/// A ball's neighbours are the grid balls whose shapes reach into a circle round it, in the order in which their shapes
/// were made; so a ball that has not moved, with no grid ball's shape made, removed or changed near it, would find
/// the very same list, and keeps the one it has.
/// </summary>
internal sealed class NeighbourLinks
{
    /// <summary>Past this many changed shapes, every ball looks again: testing each against them all would cost as much.</summary>
    private const int MostChangesTraced = 64;

    /// <summary>What the test for a change nearby adds to the reach of a shape, against rounding.</summary>
    private const float Slack = 0.01f;

    /// <summary>Numbers the times that all balls were linked, in every level alike, so that no two share a number.</summary>
    private static int _lastPass;

    private readonly List<Collider> _shapes = [];
    private readonly List<ShapeState> _changed = [];
    private readonly Dictionary<Collider, ShapeState> _rest = [];
    private List<ShapeState> _before = [];
    private List<ShapeState> _now = [];
    private int _previousPass;

    /// <summary>Links each of these balls to its neighbours.</summary>
    public void Relink(Ball[] balls)
    {
        var isAllChanged = !TakeChanges();
        var pass = ++_lastPass;
        foreach (var ball in balls)
        {
            if (isAllChanged || !ball.HasNeighboursFrom(_previousPass) || IsNearAChange(ball.Node.Position.XY()))
            {
                ball.connectNearBalls();
            }

            ball.KeepNeighboursFor(pass);
        }

        _previousPass = pass;
    }

    /// <summary>Notes every grid ball's shape, and which have changed since the last pass. False if too many have, or any is unknown.</summary>
    private bool TakeChanges()
    {
        _changed.Clear();
        _now.Clear();
        var isTraceable = true;
        foreach (var shape in Physics.OverlapCircle(Vector2.Zero, float.MaxValue, BoardLayers.GridBallMask, _shapes))
        {
            var state = ShapeState.Of(shape);
            isTraceable &= state.IsKnown;
            _now.Add(state);
        }

        // The shapes come in the order in which they were made, so the two lists agree up to the first one made or removed.
        var same = 0;
        for (; same < _now.Count && same < _before.Count && _now[same].Shape == _before[same].Shape; same++)
        {
            if (_now[same] != _before[same])
            {
                _changed.Add(_before[same]);
                _changed.Add(_now[same]);
            }
        }

        if (same < _now.Count || same < _before.Count)
        {
            TakeChangesAfter(same);
        }

        (_before, _now) = (_now, _before);
        return isTraceable && _changed.Count <= MostChangesTraced;
    }

    private void TakeChangesAfter(int first)
    {
        _rest.Clear();
        for (var index = first; index < _before.Count; index++)
        {
            _rest[_before[index].Shape] = _before[index];
        }

        for (var index = first; index < _now.Count; index++)
        {
            var state = _now[index];
            if (!_rest.Remove(state.Shape, out var old))
            {
                _changed.Add(state);
            }
            else if (old != state)
            {
                _changed.Add(old);
                _changed.Add(state);
            }
        }

        // What is left from before has gone since.
        _changed.AddRange(_rest.Values);
    }

    private bool IsNearAChange(Vector2 centre)
    {
        foreach (var state in _changed)
        {
            if (state.MayReach(centre, Ball.NeighbourRadius + Slack))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What a shape's place in the world is made of: its node's pose and ball, and its own offset and size.</summary>
    private readonly record struct ShapeState(Collider Shape, Ball? Ball, Matrix3x2 World, Vector2 Offset, Vector2 Size, bool IsKnown)
    {
        public static ShapeState Of(Collider shape)
        {
            var (size, isKnown) = shape switch
            {
                CircleCollider circle => (new Vector2(circle.Radius, 0f), true),
                BoxCollider box => (box.Size, true),
                _ => (Vector2.Zero, false),
            };
            return new ShapeState(shape, shape.Node.BallOf(), shape.Node.LocalToWorld, shape.Offset, size, isKnown);
        }

        /// <summary>Whether the shape may come within a distance of a point: false only when it surely does not.</summary>
        public bool MayReach(Vector2 point, float distance)
        {
            var scale = MathF.Max(World.X.Length(), World.Y.Length());
            var bound = Shape is CircleCollider ? Size.X * scale : Size.Length() / 2f * scale;
            var gap = Vector2.Distance(point, Vector2.Transform(Offset, World));

            // A shape that is nowhere to be placed may be anywhere.
            return !(gap > distance + (bound * (1f + Slack)) + Slack);
        }
    }
}
