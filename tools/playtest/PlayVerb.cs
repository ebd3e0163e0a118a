using System.Diagnostics;
using System.Text.Json;

namespace Tumblewick.Playtest;

/// <summary>Plays one level once, in this process, and prints the outcome as JSON. This is the verb to run under a debugger.</summary>
internal static class PlayVerb
{
    /// <summary>A play takes about a second; one that takes this long is caught in a loop.</summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(3);

    public static Verb Verb { get; } = new("play", "[--level N] [--seed S] [--assets DIR]", Run);

    /// <summary>A process of its own gives a play fresh statics, and keeps a crash or an endless loop from the other plays.</summary>
    public static Play InNewProcess(int level, int seed, string? assets)
    {
        string[] arguments =
            [typeof(PlayVerb).Assembly.Location, Verb.Name, "--level", $"{level}", "--seed", $"{seed}", "--assets", assets ?? Assets.Root];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => process.Kill(), null, TimeLimit, Timeout.InfiniteTimeSpan);
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return answer.StartsWith('{')
            ? JsonSerializer.Deserialize<Play>(answer)!
            : new Play(level, seed, null, new Failure(IsStuck: false, $"The game crashed or froze (exit code {process.ExitCode})."));
    }

    private static bool Run(Options options)
    {
        var level = options.Number("--level", 1, least: 1);
        var scenario = new Scenario { Seed = options.Number("--seed", 1), AssetsFolder = options.Folder("--assets") };
        LevelResult? result = null;
        var failure = Failure.Of(() => scenario.PlayInPlace(game =>
        {
            game.LoadLevel(level);
            result = new Bot(game).PlayLevel();
        }));

        Console.WriteLine(JsonSerializer.Serialize(new Play(level, scenario.Seed, failure is null ? result : null, failure)));
        return failure is null;
    }
}
