/*
 * Plays one stretch of random input and prints it as a JSON Sitting. InNewProcess is the caller's
 * side: it writes a Scenario out as options for a child process, whose Run reads them back and
 * calls Play. Play prepares the save, reads the progress at the start, attaches the observers and
 * then lets the player loose. Failures are caught both during play and around the whole scenario,
 * so the JSON is printed either way.
 */
using System.Globalization;
using System.Text.Json;

namespace Tumblewick.Playtest;

/// <summary>Starts the game once, in this process, plays it wildly and prints the outcome as JSON.</summary>
internal static class SittingVerb
{
    private const int DefaultSeconds = 60;

    public static Verb Verb { get; } = new("sitting", "[--seed S] [--seconds N] [--data DIR] [--clock TIME] [--new-save LEVEL]", Run);

    /// <param name="scenario">The seed, the data folder and the wall clock.</param>
    /// <param name="seconds">The game time to play.</param>
    /// <param name="newSaveLevel">Where in the campaign a new save begins, or 0 to go on with the one in the folder.</param>
    public static Sitting InNewProcess(Scenario scenario, int seconds, int newSaveLevel) => ChildProcess.Ask(
        [
            Verb.Name, "--seed", $"{scenario.Seed}", "--seconds", $"{seconds}", "--data", scenario.DataFolder!,
            "--clock", $"{scenario.StartTime:O}", "--new-save", $"{newSaveLevel}",
        ],
        failure => new Sitting { Failure = failure });

    private static bool Run(Options options)
    {
        var scenario = new Scenario { Seed = options.Number("--seed", 1), DataFolder = options.Folder("--data") };
        if (options.Text("--clock") is { } clock)
        {
            // InNewProcess writes the time in the round-trip format "O", which keeps the offset
            // and fractions of a second, so the clock survives the trip through the command line.
            scenario = DateTimeOffset.TryParse(clock, CultureInfo.InvariantCulture, out var time)
                ? scenario with { StartTime = time }
                : throw new UsageException("--clock needs a date and a time.");
        }

        var (seconds, newSaveLevel) = (options.Number("--seconds", DefaultSeconds), options.Number("--new-save", 0));
        // This empty sitting remains if an exception comes before Play returns; it then carries
        // just the failure, with AtStart and AtEnd null.
        var sitting = new Sitting();
        var failureAtQuit = Failure.Of(() => scenario.PlayInPlace(game => sitting = Play(game, seconds, newSaveLevel)));
        // A failure during play comes first, since one at the quit may merely follow from it.
        sitting = sitting with { Failure = sitting.Failure ?? failureAtQuit };
        Console.WriteLine(JsonSerializer.Serialize(sitting));
        return sitting.Failure is null;
    }

    private static Sitting Play(GameDriver game, int seconds, int newSaveLevel)
    {
        // The save and the player draw from the same generator in turn, so a run repeats only with
        // the same seed and the same --new-save; an extra draw in either shifts what follows.
        var dice = new Random(game.Seed);
        if (newSaveLevel > 0)
        {
            RandomSave.Write(game, dice, newSaveLevel);
        }

        // Read after the new save is written, so that the start shows that save.
        var atStart = Progress.Read(LevelFiles.Count());
        var (referee, player, presses) = (new Referee(game, atStart), new WildPlayer(game, dice), CountPresses(game));
        // Caught here rather than left to Run, so that a failed sitting still reports its seconds,
        // progress, boards and presses.
        var failure = Failure.Of(() => player.PlayUntil(seconds));
        return new Sitting
        {
            Seconds = Time.RealNow,
            EndTime = game.Clock.GetUtcNow(),
            AtStart = atStart,
            AtEnd = referee.Progress,
            BoardsChecked = referee.BoardsChecked,
            Presses = presses,
            Failure = failure is null ? null : failure with { Details = string.Join('\n', player.LastActs.Prepend(failure.Details)) },
        };
    }

    /// <summary>
    /// Returns the dictionary at once, still empty; the handler fills it as the game steps, so it
    /// must be attached before play begins.
    /// </summary>
    private static Dictionary<string, int> CountPresses(GameDriver game)
    {
        Dictionary<string, int> presses = [];
        game.Stepped += () =>
        {
            if (Pointer.WentDown && Ui.Selected is { } button)
            {
                // The screen is the child of CanvasMenu that holds the button, or else the current
                // scene. Button "Close" in dialog "Settings" counts under "Settings/Close", and
                // RandomVerb groups its report by the part before the slash.
                var screen = Scenes.Find("CanvasMenu")?.Children.FirstOrDefault(button.IsWithin)?.Name ?? Scenes.Current;
                var name = $"{screen}/{button.Name}";
                presses[name] = presses.GetValueOrDefault(name) + 1;
            }
        };
        return presses;
    }
}
