/*
 * Starts the game's executable five times, each with its own temporary data folder, and polls its
 * log until the first-frame line appears. The game is then killed and the wait goes into one
 * shared Timings. Its details are printed, and its median, turned into seconds, is the trial's
 * figure.
 */
using System.Diagnostics;
using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>How long the game's executable takes from being started with an empty data folder to showing the entry screen.</summary>
internal static class StartTrial
{
    private const int Starts = 5;
    private const int PollMilliseconds = 5;

    public static Trial Trial { get; } = new("start", Measure) { NeedsDisplay = true };

    private static string Measure()
    {
        var timings = new Timings();
        for (var i = 0; i < Starts; i++)
        {
            TimeStart(timings);
        }

        Console.WriteLine(timings);
        return $"start_s={TimeSpan.FromMilliseconds(timings.Median).TotalSeconds:F2}";
    }

    private static void TimeStart(Timings timings)
    {
        using var data = new TempFolder();
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start("dotnet", [typeof(MainWindow).Assembly.Location, "--data", data.Path]);
        while (!ReadLog(data).Contains(MainWindow.FirstFrameLine))
        {
            // WaitForExit doubles as the pause between two looks at the log, and notices a game
            // that ends early.
            if (game.WaitForExit(PollMilliseconds))
            {
                throw new ScenarioException($"The game ended before it showed anything (exit code {game.ExitCode}).");
            }
        }

        timings.AddSince(start);
        game.Kill();
        game.WaitForExit();
    }

    private static string ReadLog(TempFolder data)
    {
        // OpenOrCreate gives an empty text before the game has begun its log, and ReadWrite
        // sharing allows it to be written meanwhile.
        using var file = File.Open(Path.Combine(data.Path, "game.log"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }
}
