/*
 * Checks Wick's animations by stepping the engine through game time: each clip has to play without
 * a line in the log, and idling must not allocate memory.
 */
using Tumblewick.Content;

namespace Tumblewick.Tests;

public sealed class WickTests
{
    [Fact]
    public void Every_clip_finds_its_parts_and_pictures() => Isolated.Run(() =>
    {
        List<string> complaints = [];
        Log.Written += (_, line) => complaints.Add(line);
        var stage = new Node("Stage");

        foreach (var wick in new[] { Wick.AddShooter(stage), Wick.AddAvatar(stage), Wick.AddPeekingHead(stage) })
        {
            foreach (var clip in wick.Clips)
            {
                wick.CrossFade(clip.Name, 0.1f);
                // The extra tenth of a second carries the run past the clip's end, so its last
                // keys are played as well.
                Run(clip.Duration + 0.1f);
            }
        }

        Assert.Empty(complaints);
        Assert.NotNull(stage["Wick"].Find(Wick.WandTip));
    });

    [Fact]
    public void Standing_idle_allocates_nothing() => Isolated.Run(() =>
    {
        Wick.AddShooter(new Node("Stage"));
        // This first run lets one-time allocations happen before the count is taken.
        Run(seconds: 3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds: 3f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    private static void Run(float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            Engine.Step();
        }
    }
}
