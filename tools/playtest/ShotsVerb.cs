/*
 * Runs tours of the game in parallel, each in a scenario of its own, and has them put pictures in
 * the folder given by --out. Run picks either the opening board of one level or the full set of
 * tours; Take runs one tour and turns an exception into a Failure, so the other tours still
 * finish.
 */
namespace Tumblewick.Playtest;

/// <summary>Plays the game to each of its screens and saves a picture of it.</summary>
internal static class ShotsVerb
{
    public static Verb Verb { get; } = new("shots", "--out DIR [--level N]", Run);

    private static bool Run(Options options)
    {
        var folder = options.Text("--out") ?? throw new UsageException("Say where the pictures go with --out.");
        // Zero stands for "no level given" and selects the full set; a typed 0 is refused because
        // the least is 1.
        var level = options.Text("--level") is null ? 0 : options.Number("--level", 1, least: 1);
        if (level > LevelFiles.Count())
        {
            throw new UsageException($"There is no level {level}.");
        }

        Action<Tour>[] tours = level > 0
            ? [tour => LevelTours.OpeningBoard(tour, level)]
            : [.. MapTours.All, .. DialogTours.All, .. LevelTours.All, .. PowerTours.All];
        var outcomes = tours.AsParallel().Select(tour => Take(tour, folder)).ToList();
        var failures = outcomes.ConvertAll(outcome => outcome.Failure);
        failures.ForEach(failure => failure?.Print($"shots --out {folder}"));
        Console.WriteLine($"pictures={outcomes.Sum(outcome => outcome.Pictures)} {Failure.Tally(failures)}");
        return failures.TrueForAll(failure => failure is null);
    }

    private static (int Pictures, Failure? Failure) Take(Action<Tour> tour, string folder)
    {
        // The list is created outside the scenario, so pictures noted before a tour fails still
        // count.
        List<string> saved = [];
        var failure = Failure.Of(() => Scenario.Run(game => tour(new Tour(game, folder, saved))));
        return (saved.Count, failure);
    }
}
