namespace Tumblewick.Platform;

// The waves (Bob, Drift, Sway, Pulse, Breathe, Twinkle) run through the whole clip, and loop without a seam for a whole number of times.
// Their phase is a fraction of one wave.
public sealed partial class Clip
{
    /// <summary>Grows from nothing, overshoots and settles.</summary>
    public Clip Pop(string part, double at = 0, double seconds = 0.3) => Grow(part, (at, 0), (at + seconds, 1, Ease.OutBack));

    /// <summary>Swells a little and shrinks to nothing.</summary>
    public Clip PopOut(string part, double at = 0, double seconds = 0.2) => Grow(part, (at, 1), (at + seconds, 0, Ease.InBack));

    /// <summary>Swells quickly and settles back.</summary>
    public Clip Punch(string part, double at = 0, double scale = 1.25, double seconds = 0.3) =>
        Grow(part, (at, 1), (at + seconds / 3, scale, Ease.OutQuad), (at + seconds, 1));

    /// <summary>Fades from clear to opaque.</summary>
    public Clip FadeIn(string part, double at = 0, double seconds = 0.2) => Alpha(part, (at, 0), (at + seconds, 1));

    /// <summary>May follow a <see cref="FadeIn"/> of the same part.</summary>
    public Clip FadeOut(string part, double at = 0, double seconds = 0.2) =>
        Multiplying(part, NodeProperties.Alpha, new Curve((at, 1), (at + seconds, 0)).Evaluate);

    /// <summary>Comes to its resting place from an offset.</summary>
    public Clip SlideIn(string part, double x, double y, double at = 0, double seconds = 0.3, Ease ease = Ease.OutBack) =>
        Move(part, (at, x, y), (at + seconds, 0, 0, ease));

    /// <summary>Leaves its resting place for an offset.</summary>
    public Clip SlideOut(string part, double x, double y, double at = 0, double seconds = 0.3, Ease ease = Ease.InBack) =>
        Move(part, (at, 0, 0), (at + seconds, x, y, ease));

    /// <summary>Jumps and lands as a thrown thing does.</summary>
    public Clip Hop(string part, double height, double at = 0, double seconds = 0.4) =>
        MoveY(part, (at, 0), (at + seconds / 2, height, Ease.OutQuad), (at + seconds, 0, Ease.InQuad));

    /// <summary>Rocks to and fro, less each time.</summary>
    public Clip Wobble(string part, double degrees, double at = 0, double seconds = 0.5, int times = 3) =>
        Adding(part, NodeProperties.Rotation, time =>
        {
            var t = Math.Clamp((time - at) / seconds, 0, 1);
            return (float)(degrees * (1 - t) * Math.Sin(Math.Tau * times * t));
        });

    /// <summary>Hidden until a time, and from a later one if that is given.</summary>
    public Clip Show(string part, double at = 0, double until = double.PositiveInfinity) =>
        Active(part, (0, false), (at, true), (until, false));

    /// <summary>Turns evenly through the clip; anticlockwise for positive turns.</summary>
    public Clip Spin(string part, double turns = 1) => Turn(part, (0, 0), (Duration, 360 * turns, Ease.Linear));

    /// <summary>Floats up and down.</summary>
    public Clip Bob(string part, double height, double times = 1, double phase = 0) =>
        Adding(part, NodeProperties.Y, Wave(height, times, phase));

    /// <summary>Floats right and left.</summary>
    public Clip Drift(string part, double distance, double times = 1, double phase = 0) =>
        Adding(part, NodeProperties.X, Wave(distance, times, phase));

    /// <summary>Rocks to either side.</summary>
    public Clip Sway(string part, double degrees, double times = 1, double phase = 0) =>
        Adding(part, NodeProperties.Rotation, Wave(degrees, times, phase));

    /// <summary>Swells to a factor of its size and back.</summary>
    public Clip Pulse(string part, double scale = 1.1, double times = 1, double phase = 0) => Growing(part, Swell(scale, times, phase));

    /// <summary>Gets taller and a little thinner, and back.</summary>
    public Clip Breathe(string part, double amount = 0.04, double times = 1, double phase = 0) =>
        Multiplying(part, NodeProperties.ScaleY, Swell(1 + amount, times, phase))
            .Multiplying(part, NodeProperties.ScaleX, Swell(1 - amount / 2, times, phase));

    /// <summary>Dims to a factor of its opacity and back.</summary>
    public Clip Twinkle(string part, double alpha = 0.4, double times = 1, double phase = 0) =>
        Multiplying(part, NodeProperties.Alpha, Swell(alpha, times, phase));

    private Func<float, float> Wave(double height, double times, double phase) =>
        time => (float)(height * Math.Sin(Math.Tau * (times * time / Duration + phase)));

    private Func<float, float> Swell(double peak, double times, double phase) =>
        time => (float)double.Lerp(peak, 1, 0.5 + 0.5 * Math.Cos(Math.Tau * (times * time / Duration + phase)));
}
