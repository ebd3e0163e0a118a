/*
 * Runs trials that answer with "name=value" figures and holds those figures against goals. With
 * --trial, RunHere runs one trial and checks no goals; without it, RunAll runs the full list in
 * child processes, collects the figures, prints the goals missed and then the figures on one line.
 * A null from a child process means that its trial failed, and that makes the verb return false.
 */
namespace Tumblewick.Playtest;

/// <summary>Measures how fast and how lean the game is. A figure that misses its goal is reported, and is no failure.</summary>
internal static class BenchVerb
{
    private static readonly Trial[] Trials = [SpeedTrial.Trial, FrameTrial.Trial, DrawTrial.Trial, StartTrial.Trial, MemoryTrial.Trial];

    /// <summary>
    /// The names must match those the trials print, as RunAll looks figures up by them.
    /// </summary>
    private static readonly Goal[] Goals =
    [
        new("realtime_x", Least: 100),
        new("frame_p99_ms", Most: 4),
        new("idle_bytes_per_frame", Most: 256),
        new("draw_ratio", Most: 1.5),
        new("start_s", Most: 2),
        new("peak_mb", Most: 400),
    ];

    /// <summary>
    /// Must stay below Trials: static initialisers run from top to bottom, and this one reads the
    /// trials' names.
    /// </summary>
    public static Verb Verb { get; } =
        new("bench", $"[--trial {string.Join('|', Trials.Select(trial => trial.Name))}] [--size WIDTHxHEIGHT]", Run);

    /// <summary>With a size, the trials that need a display run on a virtual screen of that size.</summary>
    private static bool Run(Options options)
    {
        var size = ScreenSize(options);
        return options.Text("--trial") is { } name
            ? RunHere(Array.Find(Trials, trial => trial.Name == name) ?? throw new UsageException($"There is no trial {name}."), size)
            : RunAll(size);
    }

    /// <summary>
    /// Gives the size back rebuilt from the parsed numbers, so "0800x600" becomes "800x600". Zero,
    /// negative or missing parts are refused.
    /// </summary>
    private static string? ScreenSize(Options options) => options.Text("--size") switch
    {
        null => null,
        var size when size.Split('x') is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h)
            && w > 0 && h > 0 => $"{w}x{h}",
        _ => throw new UsageException("--size needs a width and a height, as in 2560x1440."),
    };

    private static bool RunHere(Trial trial, string? size)
    {
        // A size calls for a process of its own; without one the trial is measured in this
        // process, where a debugger can follow it.
        if (size is not null)
        {
            var figures = trial.InNewProcess(size);
            Console.WriteLine(figures ?? $"{trial.Name} failed.");
            return figures is not null;
        }

        var failure = Failure.Of(() => Console.WriteLine(trial.Measure()));
        failure?.Print($"{Verb.Name} --trial {trial.Name}");
        return failure is null;
    }

    private static bool RunAll(string? size)
    {
        // One trial after another, so that they don't compete for the processor and spoil each
        // other's times.
        var results = Array.ConvertAll(Trials, trial => trial.InNewProcess(size));
        // "a=1 b=2" splits at the blank and then at "=", giving a: 1 and b: 2. Two trials must not
        // print the same name, or ToDictionary throws.
        var figures = results.OfType<string>().SelectMany(line => line.Split(' ')).Select(figure => figure.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1]));
        // A goal whose figure is absent, as when its trial failed, is passed over here; the null
        // result already makes the verb fail.
        foreach (var goal in Goals.Where(goal => figures.TryGetValue(goal.Name, out var value) && !goal.IsMetBy(value)))
        {
            Console.WriteLine($"MISSED: {goal}");
        }

        Console.WriteLine(string.Join(' ', results.OfType<string>()));
        return !results.Contains(null);
    }
}
