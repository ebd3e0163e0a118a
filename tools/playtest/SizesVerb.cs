using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>
/// Writes the list of every size at which the game shows each picture, which the window rasterises as it opens: it takes
/// every tour of the pictures and plays the whole campaign, and notes what each frame shows.
/// </summary>
internal static class SizesVerb
{
    /// <summary>The campaign is played in parts side by side, each from a save that has reached its first level.</summary>
    private const int LevelsPerPart = 15;

    /// <summary>The bot moves on from a part that it has not got further in after this many levels.</summary>
    private const int MostLosses = 40;

    public static Verb Verb { get; } = new("sizes", "--out FILE", Run);

    private static bool Run(Options options)
    {
        var path = options.Text("--out") ?? throw new UsageException("Say where the list goes with --out.");
        var levels = LevelFiles.Count();
        var parts = Enumerable.Range(0, (levels + LevelsPerPart - 1) / LevelsPerPart)
            .Select<int, Action<Tour>>(part => tour => PlayCampaign(tour.Game, (part * LevelsPerPart) + 1, Math.Min(levels, (part + 1) * LevelsPerPart)));
        Action<Tour>[] tours = [.. MapTours.All, .. DialogTours.All, .. LevelTours.All, .. PowerTours.All, .. parts];
        var outcomes = tours.AsParallel().Select(Note).ToList();
        var failures = outcomes.ConvertAll(outcome => outcome.Failure);
        failures.ForEach(failure => failure?.Print($"sizes --out {path}"));

        var lines = outcomes.SelectMany(outcome => outcome.Seen).Distinct().Order(StringComparer.Ordinal).ToList();
        File.WriteAllLines(path, [.. ArtSizes.Heading, .. lines]);
        Console.WriteLine($"sizes={lines.Count} {Failure.Tally(failures)}");
        return failures.TrueForAll(failure => failure is null);
    }

    /// <summary>What a tour shows, as lines of the list, since only framework types leave a scenario.</summary>
    private static (string[] Seen, Failure? Failure) Note(Action<Tour> tour)
    {
        string[] seen = [];
        var failure = Failure.Of(() => seen = new Scenario().Play(game =>
        {
            var sizes = new HashSet<ShownSize>();
            var frame = new DrawList();
            game.Stepped += () =>
            {
                frame.Capture();
                foreach (ref readonly var command in frame.Commands)
                {
                    sizes.Add(ShownSize.Of(command));
                }
            };
            tour(new Tour(game, folder: null, []));
            return ArtSizes.Format(sizes).ToArray();
        }));
        return (seen, failure);
    }

    private static void PlayCampaign(GameDriver game, int first, int last)
    {
        if (first > 1)
        {
            game.GiveProgress(first);
            game.OpenMap();
        }

        var bot = new Bot(game);
        for (var (highest, losses) = (first - 1, 0); highest < last && losses < MostLosses;)
        {
            bot.PlayUntil(() => game.CanShoot);
            var (level, result) = (MainBatScript.inst.currentLevel, bot.PlayLevel());
            losses = level > highest && result.IsWon ? 0 : losses + 1;
            highest = result.IsWon ? Math.Max(highest, level) : highest;
        }

        bot.PlayUntil(() => Scenes.Current == "map");
    }
}
