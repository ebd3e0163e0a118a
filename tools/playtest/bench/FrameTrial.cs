using System.Diagnostics;

namespace Tumblewick.Playtest;

/// <summary>What a frame's logic and draw list cost on the full board: in time from the very first shot on, and in garbage at rest.</summary>
internal static class FrameTrial
{
    private const int Shots = 40;
    private const int RestingFrames = 1200;

    /// <summary>Long enough for the last shot's effects to end.</summary>
    private const float CalmingSeconds = 5f;

    public static Trial Trial { get; } = new("frame", Measure);

    private static string Measure()
    {
        var (frame, timings, idleBytes) = (new DrawList(), new Timings(), 0L);
        new Scenario().PlayInPlace(game =>
        {
            game.Stepped += frame.Capture;
            FullBoard.Start(game);
            var ballsBefore = game.Balls.Count;
            TimeFrames(game, timings, () => PlayShots(game));
            Console.WriteLine($"{Shots} shots, from {ballsBefore} balls to {game.Balls.Count}: {timings}");
            idleBytes = AllocationAtRest(game);
        });

        return $"frame_p99_ms={timings.Percentile(99):F2} idle_bytes_per_frame={idleBytes}";
    }

    private static void PlayShots(GameDriver game)
    {
        var shots = 0;
        for (var bot = new Bot(game); shots < Shots;)
        {
            var movesBefore = LevelData.LimitAmount;
            bot.TakeTurn();
            shots += LevelData.LimitAmount < movesBefore ? 1 : 0;
        }

        game.WaitUntilSettled();
    }

    /// <summary>Times each frame of a story, leaving out what the story does between them.</summary>
    private static void TimeFrames(GameDriver game, Timings timings, Action story)
    {
        var start = 0L;
        game.Stepping += Begin;
        game.Stepped += End;
        story();
        game.Stepping -= Begin;
        game.Stepped -= End;

        void Begin() => start = Stopwatch.GetTimestamp();

        void End() => timings.AddSince(start);
    }

    private static long AllocationAtRest(GameDriver game)
    {
        game.Wait(CalmingSeconds);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        game.Step(RestingFrames);
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / RestingFrames;
    }
}
