/*
 * Turns a fraction of the way into its paced fraction, keeping no state. Evaluate settles both
 * ends first, so a shape need not land exactly on 0 or 1 by itself. Apart from Spring, each shape
 * is written once, starting from 0, and Out and InOut derive the other forms by mirroring it.
 */
namespace Tumblewick.Platform;

/// <summary>The shapes of the <see cref="Ease"/>s, for tweens, keys and curves.</summary>
public static class Easing
{
    /// <summary>
    /// Makes Back dip to about -0.1, near t = 0.42, before it climbs to 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The fraction of the way at <paramref name="t"/>: exactly 0 up to 0, exactly 1 from 1 on.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InOutQuart => InOut(Quart, t),
        Ease.InQuint => Quint(t),
        Ease.OutQuint => Out(Quint, t),
        Ease.InOutQuint => InOut(Quint, t),
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => Out(Expo, t),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InCirc => Circ(t),
        Ease.OutCirc => Out(Circ, t),
        Ease.InOutCirc => InOut(Circ, t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.Spring => Spring(t),
        Ease.Step => 0f,
        _ => t,
    };

    /// <summary>
    /// Runs the shape backwards and upside down: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1f - easeIn(1f - t);

    /// <summary>
    /// The halves meet at 0.5 because each shape passed in gives 1 at 1.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => Quad(t) * Quad(t);

    private static float Quint(float t) => Quart(t) * t;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    /// <summary>
    /// Still 2^-10 at t = 0, so the exact 0 comes from Evaluate.
    /// </summary>
    private static float Expo(float t) => MathF.Pow(2f, 10f * (t - 1f));

    private static float Circ(float t) => 1f - MathF.Sqrt(1f - t * t);

    private static float Back(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    private static float Elastic(float t) => Expo(t) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// Already slows towards its end, so it needs no Out; the cosine makes two quickening turns
    /// while the cube shrinks them.
    /// </summary>
    private static float Spring(float t) => 1f - Cubic(1f - t) * MathF.Cos(2f * MathF.Tau * t * MathF.Sqrt(t));

    /// <summary>Four parabolic hops, each twice as long and four times as high as the one before; the last stops at its top.</summary>
    private static float Bounce(float t)
    {
        // Hops 1, 2 and 4 wide, then half of one 8 wide, add up to 11.
        float x = t * 11f;
        (float centre, float halfWidth) = x switch
        {
            < 1f => (0.5f, 0.5f),
            < 3f => (2f, 1f),
            < 7f => (5f, 2f),
            _ => (11f, 4f),
        };
        // Zero where hops meet; the tops are 1/64, 1/16, 1/4 and 1.
        return (Quad(halfWidth) - Quad(x - centre)) / Quad(4f);
    }
}
