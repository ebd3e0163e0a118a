/*
 * Checks the easing functions and keyed curves by sampling them at chosen points, without an
 * engine or frames.
 */
namespace Tumblewick.Platform.Tests;

public sealed class CurveTests
{
    [Fact]
    public void Every_ease_leads_from_start_to_end_without_a_jump()
    {
        const float nearEnd = 1e-5f;
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.True((ease.Evaluate(0f), ease.Evaluate(1f)) == (0f, 1f), $"{ease} runs from {ease.Evaluate(0f)} to {ease.Evaluate(1f)}");
            if (ease == Ease.Step)
            {
                // Step holds 0 until the very end, so the checks for smoothness below cannot apply
                // to it.
                Assert.Equal(0f, ease.Evaluate(1f - nearEnd));
                continue;
            }

            Assert.True(MathF.Abs(ease.Evaluate(nearEnd)) < 0.01f, $"{ease} leaves 0 with a jump");
            Assert.True(MathF.Abs(ease.Evaluate(1f - nearEnd) - 1f) < 0.01f, $"{ease} reaches 1 with a jump");
            for (var i = 0; i < 1000; i++)
            {
                // A thousandth of the way may change the value by less than 0.05, which leaves
                // room for steep eases but not for a break.
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
            }
        }
    }

    [Fact]
    public void Curves_pass_through_their_keys_hold_their_ends_and_may_overshoot()
    {
        var dip = Curve.Smooth((0, 1), (0.2, -3), (0.5, 6));
        Assert.Equal([1f, 1f, -3f, 6f, 6f], new[] { -1f, 0f, 0.2f, 0.5f, 9f }.Select(dip.Evaluate));
        // A straight line between the keys would give -2.8 here, so the range demands a curve that
        // flattens into its key without dipping below it.
        Assert.InRange(dip.Evaluate(0.19f), -3f, -2.9f);
        Assert.True(((Curve)Ease.OutBack).Evaluate(0.6f) > 1f);
    }
}
