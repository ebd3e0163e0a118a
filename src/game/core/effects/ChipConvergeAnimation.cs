/*
 * Takes chips from the pool and moves each along two legs, a burst to a random turning point and
 * then a delayed flight to the shared end. Play fills _stateDict with chips and their first legs,
 * and OnUpdate drives AdvanceChips while _isPlaying is set. A chip that ends its last leg goes
 * back to the pool and is counted, and Report raises the events from that count.
 */
namespace Tumblewick;

/// <summary>A shower of coins that burst from one point, hang for a moment and fly together to another.</summary>
public sealed class ChipConvergeAnimation : Component
{
    /// <summary>
    /// Maps each travelling chip to its current leg; the order gives AdvanceChips an index by which
    /// to replace or remove entries during its walk.
    /// </summary>
    private readonly OrderedDictionary<Node, ChipAnimationState> _stateDict = [];

    private int _layerInt;
    private Vector3 _startPosition;
    private Vector3 _endPosition;
    private bool _isPlaying;

    public delegate void OnCompleteDelegate();

    public delegate void OneReachDelegate();

    /// <summary>The last chip has arrived.</summary>
    public event OnCompleteDelegate? completeEvent;

    /// <summary>One chip has arrived.</summary>
    public event OneReachDelegate? reachEvent;

    public required Template ChipTemplate { get; init; }

    /// <summary>The name of the layer that the chips are put on.</summary>
    public required string _layer { get; init; }

    public bool StopWhenDisabled { get; set; } = true;
    public float timeScale { get; set; } = 1f;
    public bool initRotation { get; set; } = true;
    public required RangeFloat startScale { get; init; }
    public required RangeFloat endScale { get; init; }

    /// <summary>Degrees per frame.</summary>
    public required RangeFloat rotationSpeed { get; init; }

    public required Curve _explodeCurve { get; init; }
    public required Vector3 explodeDirection { get; init; }
    public required RangeFloat explodeSpeed { get; init; }
    public required RangeFloat explodeDistance { get; init; }
    public required Curve _convergeCurve { get; init; }
    public required float convergeDelay { get; init; }
    public required RangeFloat convergeSpeed { get; init; }

    /// <summary>Starts over with as many chips as the counts add up to. The points are in this node's space.</summary>
    public void Play(int[] chipCountList, Vector3 startPostion, Vector3 endPosition)
    {
        // Without this, chips left from an earlier run would fly on among the new ones.
        ReturnChips();
        (_startPosition, _endPosition) = (startPostion, endPosition);
        // Counts of 3 and 2 make five chips. A sum of 0 makes none, and the call to AdvanceChips
        // below then raises completeEvent at once.
        for (var left = chipCountList.Sum(); left > 0; left--)
        {
            _stateDict[MakeChip()] = MakeWay();
        }

        _isPlaying = true;
        // Zero seconds puts the chips at their start position and scale before the next update.
        AdvanceChips(0f);
    }

    private void AdvanceChips(float seconds)
    {
        var arrivals = 0;
        // Walks backwards so that RemoveAt shifts only entries already visited.
        for (var i = _stateDict.Count - 1; i >= 0; i--)
        {
            var (chip, state) = _stateDict.GetAt(i);
            state.Advance(seconds);
            chip.LocalPosition = state.position;
            chip.LocalScale = new Vector3(state.scale);
            chip.TurnY += state.rotationSpeed.Y;
            if (state is { isCompleted: true, nextState: { } next })
            {
                // The next leg starts its own clock at 0; time by which this leg overran is not
                // carried over.
                _stateDict.SetAt(i, next);
            }
            else if (state.isCompleted)
            {
                _stateDict.RemoveAt(i);
                ObjectPoolMgr.Instance.Restor(chip);
                arrivals++;
            }
        }

        // Raised after the walk, since a listener may call Play, which rebuilds _stateDict.
        Report(arrivals);
    }

    private void Report(int arrivals)
    {
        for (; arrivals > 0; arrivals--)
        {
            reachEvent?.Invoke();
        }

        if (_stateDict.Count == 0)
        {
            // Cleared before the event, so that a listener which calls Play again leaves the new
            // run playing.
            _isPlaying = false;
            completeEvent?.Invoke();
        }
    }

    /// <summary>Leaves the chips where they are.</summary>
    public void StopPlaying() => _isPlaying = false;

    protected override void OnCreate()
    {
        // A negative layer number becomes layer 0.
        _layerInt = Math.Max(0, Physics.LayerNamed(_layer));
        LogicBehaviourMgr.chipInst = this;
    }

    protected override void OnEnable()
    {
        // Clears away chips that a stopped run left in place; a run still playing through a
        // disable keeps its own.
        if (!_isPlaying)
        {
            ReturnChips();
        }
    }

    protected override void OnUpdate()
    {
        if (_isPlaying)
        {
            AdvanceChips(Time.Delta * timeScale);
        }
    }

    protected override void OnDisable()
    {
        if (StopWhenDisabled)
        {
            StopPlaying();
        }
    }

    protected override void OnDestroyed()
    {
        _stateDict.Clear();
        (completeEvent, reachEvent) = (null, null);
    }

    private void ReturnChips()
    {
        foreach (var chip in _stateDict.Keys)
        {
            ObjectPoolMgr.Instance.Restor(chip);
        }

        _stateDict.Clear();
    }

    private Node MakeChip()
    {
        var chip = ObjectPoolMgr.Instance.GetObj(ChipTemplate);
        chip.Layer = _layerInt;
        chip.GetInChildren<Renderer>()?.Node.Layer = _layerInt;
        chip.SetParent(Node, keepWorldPose: false);
        if (initRotation)
        {
            chip.TurnY += Rng.Range(0, 360);
        }

        return chip;
    }

    /// <summary>The burst, followed by the flight.</summary>
    private ChipAnimationState MakeWay()
    {
        // The square root spreads the points evenly over the disc: a value of 0.25 gives radius
        // 0.5, and that inner circle holds a quarter of the area.
        var inUnitCircle = Maths.Direction(Rng.Range(0f, 360f)) * MathF.Sqrt(Rng.Value);
        var turningPoint = _startPosition + (inUnitCircle * explodeDistance.Random()).WithZ() + explodeDirection;
        // Drawn once for both legs, so a chip keeps its speed and direction of turn at the turning
        // point.
        var spin = Vector3.UnitY * rotationSpeed.Random() * (Rng.Range(0, 2) == 0 ? -1f : 1f);
        var scale = startScale.Random();
        // Made before the burst, which needs it as nextState. A distance of 600 at a speed of 300
        // lasts 2 seconds, after the delay.
        var flight = new ChipAnimationState
        {
            startPosition = turningPoint,
            endPosition = _endPosition,
            duration = Vector3.Distance(turningPoint, _endPosition) / convergeSpeed.Random(),
            delay = convergeDelay,
            curve = _convergeCurve,
            rotationSpeed = spin,
            startScale = scale,
            endScale = endScale.Random(),
        };

        return new ChipAnimationState
        {
            startPosition = _startPosition,
            endPosition = turningPoint,
            duration = Vector3.Distance(_startPosition, turningPoint) / explodeSpeed.Random(),
            curve = _explodeCurve,
            rotationSpeed = spin,
            startScale = scale,
            endScale = scale,
            nextState = flight,
        };
    }
}
