using System.Collections.Concurrent;

namespace Tumblewick.Playtest;

/// <summary>
/// Mixes the bot's play with wild input. The time is shared out among saves from all over the campaign; each has a seed of
/// its own, counted up from the given one, and is played in several sittings with a quit and a restart between them.
/// </summary>
internal static class RandomVerb
{
    private const int DefaultMinutes = 60;
    private const int MinutesPerSave = 10;
    private const int ShortestSittingSeconds = 5, LongestSittingSeconds = 420;

    /// <summary>Shares no factor with the number of levels, so that successive seeds begin far apart and reach them all.</summary>
    private const long LevelStride = 37;

    private static readonly int[] MinutesAway = [0, 1, 20, 90, 3000];

    public static Verb Verb { get; } = new("random", "[--minutes M] [--seed S]", Run);

    private static bool Run(Options options)
    {
        var firstSeed = options.Number("--seed", 1);
        var shares = Enumerable.Range(0, options.Number("--minutes", DefaultMinutes, least: 1)).Chunk(MinutesPerSave)
            .Select((minutes, index) => (Seed: firstSeed + index, Minutes: minutes.Length));
        var saves = Partitioner.Create(shares, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(share => (share.Seed, share.Minutes, Sittings: PlaySave(share.Seed, share.Minutes)));

        List<Sitting> all = [];
        foreach (var (seed, minutes, sittings) in saves)
        {
            Console.WriteLine($"seed {seed}: levels {sittings[0].AtStart?.HighestLevel}-{sittings[^1].AtEnd?.HighestLevel} "
                + $"starts={sittings.Count} boards_checked={sittings.Sum(sitting => sitting.BoardsChecked)}");
            sittings[^1].Failure?.Print($"random --seed {seed} --minutes {minutes}");
            all.AddRange(sittings);
        }

        ReportPresses(all);
        Console.WriteLine($"minutes={(int)(all.Sum(sitting => sitting.Seconds) / 60f)} {Failure.Tally(all.ConvertAll(sitting => sitting.Failure))}");
        return all.TrueForAll(sitting => sitting.Failure is null);
    }

    /// <summary>Plays one save until its time is up or something goes wrong.</summary>
    private static List<Sitting> PlaySave(int seed, int minutes)
    {
        using var folder = new TempFolder();
        var dice = new Random(seed);
        var scenario = new Scenario { DataFolder = folder.Path };
        var startLevel = 1 + (int)(seed * LevelStride % LevelFiles.Count());
        List<Sitting> sittings = [];
        for (var secondsLeft = minutes * 60f; secondsLeft > 0f && sittings is not [.., { Failure: not null }];)
        {
            var seconds = Math.Min(dice.Next(ShortestSittingSeconds, LongestSittingSeconds), (int)MathF.Ceiling(secondsLeft));
            var sitting = SittingVerb.InNewProcess(scenario with { Seed = dice.Next() }, seconds, sittings.Count == 0 ? startLevel : 0);
            sittings.Add(sitting with { Failure = LossOverRestart(sittings.LastOrDefault(), sitting) ?? sitting.Failure });
            scenario = scenario with { StartTime = sitting.EndTime.AddMinutes(MinutesAway[dice.Next(MinutesAway.Length)]) };
            secondsLeft -= sitting.Seconds;
        }

        return sittings;
    }

    private static Failure? LossOverRestart(Sitting? before, Sitting after) =>
        before?.AtEnd is { } saved && after.AtStart?.LossSince(saved) is { } loss ? new Failure(IsStuck: false, $"Over a restart: {loss}") : null;

    /// <summary>Shows what the input reached, a line for each dialog or scene.</summary>
    private static void ReportPresses(List<Sitting> sittings)
    {
        var presses = sittings.SelectMany(sitting => sitting.Presses).AggregateBy(press => press.Key, 0, (sum, press) => sum + press.Value);
        foreach (var screen in presses.OrderBy(press => press.Key, StringComparer.Ordinal).GroupBy(press => press.Key.Split('/')[0]))
        {
            Console.WriteLine($"pressed in {screen.Key}: {string.Join(' ', screen.Select(press => $"{press.Key.Split('/')[^1]}={press.Value}"))}");
        }
    }
}
