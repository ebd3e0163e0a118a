using System.Diagnostics;

namespace Tumblewick.Playtest;

/// <summary>How much faster than real time the bot plays the campaign, with start-up, compiling and its own thinking counted in.</summary>
internal static class SpeedTrial
{
    private const int Levels = 30;

    public static Trial Trial { get; } = new("speed", Measure) { OnOneCore = true };

    private static string Measure()
    {
        var clock = Stopwatch.StartNew();
        new Scenario().PlayInPlace(game => new Bot(game).PlayUntil(() => Prefs.GetInt("MaxUnLockLevel") > Levels));
        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"{Levels} levels, {Time.RealNow:F0} s of game in {seconds:F1} s, "
            + $"processor time {Environment.CpuUsage.TotalTime.TotalSeconds:F1} s, cores {Environment.ProcessorCount}");
        return $"realtime_x={Time.RealNow / seconds:F0}";
    }
}
