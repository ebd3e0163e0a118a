namespace Tumblewick.Platform;

// Move, Turn, Grow and Stretch key a change from the part's resting pose, and stack with each other; all others key the value itself.
// Before its first key and after its last, a property holds that key's value.
public sealed partial class Clip
{
    /// <summary>The local x position itself, in the parent's units.</summary>
    public Clip X(string part, params Key[] keys) => Replacing(part, NodeProperties.X, keys);

    /// <summary>The local y position itself, in the parent's units.</summary>
    public Clip Y(string part, params Key[] keys) => Replacing(part, NodeProperties.Y, keys);

    /// <summary>The local position: <c>(time, x, y)</c>.</summary>
    public Clip Position(string part, params PointKey[] keys) => X(part, Xs(keys)).Y(part, Ys(keys));

    /// <summary>Local degrees, anticlockwise.</summary>
    public Clip Rotation(string part, params Key[] keys) => Replacing(part, NodeProperties.Rotation, keys);

    /// <summary>Degrees about the vertical axis, as a spinning coin turns.</summary>
    public Clip TurnY(string part, params Key[] keys) => Replacing(part, NodeProperties.TurnY, keys);

    /// <summary>The local scale itself, the same on both axes.</summary>
    public Clip Scale(string part, params Key[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    /// <summary>The local width scale itself.</summary>
    public Clip ScaleX(string part, params Key[] keys) => Replacing(part, NodeProperties.ScaleX, keys);

    /// <summary>The local height scale itself.</summary>
    public Clip ScaleY(string part, params Key[] keys) => Replacing(part, NodeProperties.ScaleY, keys);

    /// <summary>An offset across from the resting position, which stacks with other offsets.</summary>
    public Clip MoveX(string part, params Key[] keys) => Adding(part, NodeProperties.X, new Curve(keys).Evaluate);

    /// <summary>An offset up or down from the resting position, which stacks with other offsets.</summary>
    public Clip MoveY(string part, params Key[] keys) => Adding(part, NodeProperties.Y, new Curve(keys).Evaluate);

    /// <summary>An offset from the resting position: <c>(time, x, y)</c>.</summary>
    public Clip Move(string part, params PointKey[] keys) => MoveX(part, Xs(keys)).MoveY(part, Ys(keys));

    /// <summary>Degrees added to the resting rotation.</summary>
    public Clip Turn(string part, params Key[] keys) => Adding(part, NodeProperties.Rotation, new Curve(keys).Evaluate);

    /// <summary>A factor of the resting scale.</summary>
    public Clip Grow(string part, params Key[] keys) => Growing(part, new Curve(keys).Evaluate);

    /// <summary>Factors of the resting width and height: <c>(time, x, y)</c>.</summary>
    public Clip Stretch(string part, params PointKey[] keys) =>
        Multiplying(part, NodeProperties.ScaleX, new Curve(Xs(keys)).Evaluate)
            .Multiplying(part, NodeProperties.ScaleY, new Curve(Ys(keys)).Evaluate);

    /// <summary>The opacity of the part and of all under it.</summary>
    public Clip Alpha(string part, params Key[] keys) => Replacing(part, NodeProperties.Alpha, keys);

    /// <summary>The colour of the part's own picture or text.</summary>
    public Clip Tint(string part, params (double Time, Color Color)[] keys)
    {
        var place = new Curve([.. keys.Select((key, index) => new Key((float)key.Time, index))]);
        return Add(part, NodeProperties.Color, (time, _) =>
        {
            var at = place.Evaluate(time);
            return Color.Lerp(keys[(int)at].Color, keys[Math.Min((int)at + 1, keys.Length - 1)].Color, at % 1f);
        });
    }

    /// <summary>Swaps the picture at each key. Before the first it is the resting one.</summary>
    public Clip Sprite(string part, params (double Time, Sprite? Sprite)[] keys) => Switching(part, NodeProperties.Sprite, keys);

    /// <summary>Shows or hides the part at each key. Before the first it is as it rests.</summary>
    public Clip Active(string part, params (double Time, bool Active)[] keys) => Switching(part, NodeProperties.Active, keys);

    private static Key[] Xs(PointKey[] keys) => Array.ConvertAll(keys, key => key.X);

    private static Key[] Ys(PointKey[] keys) => Array.ConvertAll(keys, key => key.Y);

    private Clip Replacing(string part, NodeProperty<float> property, params Key[] keys)
    {
        var curve = new Curve(keys);
        return Add(part, property, (time, _) => curve.Evaluate(time));
    }

    private Clip Adding(string part, NodeProperty<float> property, Func<float, float> offset) =>
        Add(part, property, (time, value) => value + offset(time));

    private Clip Multiplying(string part, NodeProperty<float> property, Func<float, float> factor) =>
        Add(part, property, (time, value) => value * factor(time));

    private Clip Growing(string part, Func<float, float> factor) =>
        Multiplying(part, NodeProperties.ScaleX, factor).Multiplying(part, NodeProperties.ScaleY, factor);

    private Clip Switching<T>(string part, NodeProperty<T> property, (double Time, T Value)[] keys) => Add(part, property, (time, value) =>
    {
        foreach (var key in keys)
        {
            value = (float)key.Time <= time ? key.Value : value;
        }

        return value;
    });
}
