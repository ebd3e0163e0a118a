using System.Text.Json;

namespace Tumblewick.Playtest;

/// <summary>Plays one level once, in this process, and prints the outcome as JSON. This is the verb to run under a debugger.</summary>
internal static class PlayVerb
{
    public static Verb Verb { get; } = new("play", "[--level N] [--seed S] [--assets DIR]", Run);

    public static Play InNewProcess(int level, int seed, string? assets) => ChildProcess.Ask(
        [Verb.Name, "--level", $"{level}", "--seed", $"{seed}", "--assets", assets ?? Assets.Root],
        failure => new Play(level, seed, null, failure));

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
