namespace Tumblewick.Platform;

/// <summary>
/// A timed change of a node: <c>Tween.Move(node, to, 0.3f, Ease.OutBack).Delay(0.1f).OnComplete(Arrived)</c>.
/// It takes its start value on its first frame, ends exactly on its target, and waits while the node is hidden. When it starts it
/// replaces the node's running tween of the same kind (all moves are one kind); a replaced or stopped tween never completes.
/// </summary>
public sealed partial class Tween
{
    private static readonly List<Tween> All = [];

    private readonly Node _node;
    private readonly TweenKind _kind;
    private readonly float _seconds;
    private readonly Ease _ease;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onUpdate;
    private Action? _onComplete;
    private float _delay;
    private double _elapsed;
    private bool _pingPongs;
    private bool _isOver;

    // The last argument reads the start value, and gives the function that writes the value at a fraction of the way.
    private Tween(Node node, TweenKind kind, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (_node, _kind, _seconds, _ease, _begin) = (node, kind, seconds, ease, begin);
        All.Add(this);
    }

    /// <summary>True while it waits or runs.</summary>
    public bool IsRunning => !_isOver && !_node.IsDestroyed;

    private bool HasBegun => _apply is not null;

    private bool CanAdvance => IsRunning && _node.ActiveInHierarchy;

    /// <summary>Whether a node has a tween that waits or runs. Inside its completion callback a tween no longer counts.</summary>
    public static bool IsOn(Node? node)
    {
        foreach (var tween in All)
        {
            if (tween._node == node && tween.IsRunning)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Stops all tweens of a node where they are, delayed ones too.</summary>
    public static void StopAll(Node? node)
    {
        foreach (var tween in All)
        {
            if (tween._node == node)
            {
                tween.Stop();
            }
        }
    }

    /// <summary>Seconds of waiting before the start value is taken; a hidden node's wait does not run.</summary>
    public Tween Delay(float seconds) => this.With(tween => tween._delay = seconds);

    /// <summary>Goes there and back until it is stopped.</summary>
    public Tween PingPong() => this.With(tween => tween._pingPongs = true);

    /// <summary>Called in every frame of the tween, after the new value is written.</summary>
    public Tween OnUpdate(Action? callback) => this.With(tween => tween._onUpdate += callback);

    /// <summary>Called once when the tween reaches its target; never when it is stopped or replaced.</summary>
    public Tween OnComplete(Action? callback) => this.With(tween => tween._onComplete += callback);

    /// <summary>Ends the tween where it is, without its completion; a shake puts the node back first.</summary>
    public void Stop()
    {
        if (IsRunning && _kind is TweenKind.ShakePosition or TweenKind.ShakeScale)
        {
            // A shake must not leave its last jolt behind.
            _apply?.Invoke(1f);
        }

        _isOver = true;
    }

    /// <summary>Runs one frame. Tweens that its callbacks make begin in the next.</summary>
    internal static void AdvanceAll()
    {
        var count = All.Count;
        for (var i = 0; i < count; i++)
        {
            All[i].BeginIfDue();
        }

        for (var i = 0; i < count; i++)
        {
            All[i].Advance();
        }

        All.RemoveAll(static tween => !tween.IsRunning);
    }

    private void BeginIfDue()
    {
        if (HasBegun || !CanAdvance || !Time.HasReached(_elapsed, _delay))
        {
            return;
        }

        foreach (var other in All)
        {
            if (other._node == _node && other._kind == _kind && other.HasBegun)
            {
                other.Stop();
            }
        }

        _elapsed = 0;
        _apply = _begin();
    }

    private void Advance()
    {
        if (!CanAdvance)
        {
            return;
        }

        _elapsed += Time.Delta;
        if (_apply is null)
        {
            return;
        }

        try
        {
            Write(_apply);
        }
        catch (Exception exception)
        {
            _isOver = true;
            Log.Error($"A tween on \"{_node}\": {exception}");
        }
    }

    private void Write(Action<float> apply)
    {
        var repeats = _pingPongs && _seconds > 0f;
        var ends = !repeats && Time.HasReached(_elapsed, _seconds);
        var passes = ends ? 1 : _elapsed / _seconds;
        var t = (float)(passes % 2);

        // The way back is eased like the way there, not played in reverse.
        apply(t <= 1f ? _ease.Evaluate(t) : 1f - _ease.Evaluate(t - 1f));
        _onUpdate?.Invoke();
        if (ends && IsRunning)
        {
            _isOver = true;
            _onComplete?.Invoke();
        }
    }
}
