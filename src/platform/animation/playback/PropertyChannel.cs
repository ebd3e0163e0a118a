/*
 * Holds the resting value of one node property and works out what to write over it. Begin resets
 * the value to rest, tracks change it through Value, and Commit blends and writes it. The frame of
 * the last write tells Begin whether code may have set the property since.
 */
namespace Tumblewick.Platform;

internal sealed class PropertyChannel<T> : Channel
{
    /// <summary>
    /// Low enough that even frame 0 lies more than one frame later: 0 - (-2) = 2.
    /// </summary>
    private const long LongAgo = -2;

    private readonly Node _node;
    private readonly NodeProperty<T> _property;
    private T _rest;
    private T _value;
    private T _written;
    private T _blendFrom;
    private float _blendSeconds;
    private float _blendLeft;
    private long _writtenFrame = LongAgo;
    private bool _isKeyed;
    private bool _isDisplaced;

    public PropertyChannel(Node node, NodeProperty<T> property)
    {
        _node = node;
        _property = property;
        _rest = _value = _written = _blendFrom = property.Get(node);
    }

    /// <summary>The resting value at first; each track then replaces it or builds on it.</summary>
    public T Value
    {
        get => _value;
        set => (_value, _isKeyed) = (value, true);
    }

    public override void Begin()
    {
        // What code sets while no clip is moving the property becomes its resting value.
        if (Time.Frame - _writtenFrame > 1 && !EqualityComparer<T>.Default.Equals(_property.Get(_node), _written))
        {
            _rest = _written = _property.Get(_node);
        }

        (_value, _isKeyed) = (_rest, false);
    }

    public override void Commit(float deltaSeconds)
    {
        if (!_isKeyed && !_isDisplaced)
        {
            return;
        }

        _blendLeft -= deltaSeconds;
        var isBlending = _blendLeft > 0f;
        // With a 0.2 second blend and 0.15 left, t is 0.25. A blend of zero seconds never gets to
        // this division.
        _written = isBlending ? _property.Blend(_blendFrom, _value, 1f - _blendLeft / _blendSeconds) : _value;
        _writtenFrame = Time.Frame;
        _isDisplaced = _isKeyed || isBlending;
        _property.Set(_node, _written);
    }

    public override void StartBlend(float seconds) => (_blendFrom, _blendSeconds, _blendLeft) = (_property.Get(_node), seconds, seconds);

    /// <summary>
    /// Makes the next Begin compare the node with the last written value, even one frame after a
    /// write, so a value set by code becomes the resting one.
    /// </summary>
    public override void LetGo() => (_writtenFrame, _blendLeft) = (LongAgo, 0f);
}
