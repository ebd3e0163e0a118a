/*
 * Measures the bytes that a resting level allocates per frame, capture of the draw list included,
 * on the thread that steps it, after 600 uncounted frames of warm-up.
 */
namespace Tumblewick.Tests;

public sealed class GarbageTests
{
    private const int Frames = 600;
    private const int MostBytesPerFrame = 128;

    [Fact]
    public void A_level_at_rest_leaves_next_to_nothing_for_the_collector() => Scenario.Run(game =>
    {
        game.Stepped += new DrawList().Capture;
        game.StartLevel(board: "1 1 2 2 3 3 1 1 2 2 3");
        game.Step(Frames);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, MostBytesPerFrame);
    });
}
