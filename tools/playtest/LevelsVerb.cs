/*
 * Runs each chosen level with each chosen seed in a child process and reports level by level while
 * later plays are still going. Run lists the level and seed pairs, a parallel query passes them to
 * PlayVerb.InNewProcess, and the ordered results are cut into one group per level for Report. The
 * closing line sums up the whole run. A lost play leaves the outcome good; a play with a Failure
 * makes Run return false.
 */
using System.Collections.Concurrent;

namespace Tumblewick.Playtest;

/// <summary>Plays levels with several seeds each, every play from a fresh start of the game.</summary>
internal static class LevelsVerb
{
    private const int DefaultSeeds = 10;

    public static Verb Verb { get; } = new("levels", "[--levels A-B] [--seeds N] [--first-seed S] [--assets DIR]", Run);

    private static bool Run(Options options)
    {
        var assets = options.Folder("--assets");
        var levels = options.Range("--levels", LevelFiles.Count(assets));
        var seeds = Enumerable.Range(options.Number("--first-seed", 1), options.Number("--seeds", DefaultSeeds, least: 1)).ToList();
        var jobs = levels.SelectMany(level => seeds.Select(seed => (Level: level, Seed: seed)));
        // NoBuffering hands out one job at a time, so no job waits behind a slow one in some
        // worker's batch. AsOrdered keeps the results in the order of the jobs, which the chunking
        // below depends on, and NotBuffered passes them on as they become ready.
        var results = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(job => PlayVerb.InNewProcess(job.Level, job.Seed, assets));

        List<Play> plays = [];
        // The jobs run through all seeds of one level before the next, so with 3 seeds results 0
        // to 2 belong to the first level and 3 to 5 to the second.
        foreach (var playsOfLevel in results.Chunk(seeds.Count))
        {
            Report(playsOfLevel, assets);
            plays.AddRange(playsOfLevel);
        }

        var unwon = plays.GroupBy(play => play.Level).Count(level => !level.Any(play => play.IsWon));
        Console.WriteLine($"plays={plays.Count} won={plays.Count(play => play.IsWon)} lost={plays.Count(play => play.Result?.IsWon == false)} "
            + $"{Failure.Tally(plays.ConvertAll(play => play.Failure))} unwon_levels={unwon}");
        return plays.TrueForAll(play => play.Failure is null);
    }

    private static void Report(Play[] plays, string? assets)
    {
        var wins = plays.Where(play => play.IsWon).Select(play => play.Result!).ToList();
        // One mark per play, in seed order: the stars of a win, "-" for a loss, "!" for no result.
        // A win with 2 stars, a loss and a crash give "2-!".
        var stars = string.Concat(plays.Select(play => play.Result switch { null => "!", { IsWon: true } win => $"{win.Stars}", _ => "-" }));
        Console.WriteLine($"level {plays[0].Level,2}: wins={wins.Count}/{plays.Length} stars={stars} "
            + $"moves_left={Spread(wins.Select(win => win.MovesLeft))} score={Spread(wins.Select(win => win.Score))}");
        foreach (var play in plays)
        {
            play.Failure?.Print($"levels --levels {play.Level} --first-seed {play.Seed} --seeds 1{(assets is null ? "" : $" --assets {assets}")}");
        }
    }

    /// <summary>The least, the median and the greatest.</summary>
    private static string Spread(IEnumerable<int> values) =>
        values.Order().ToList() is [_, ..] sorted ? $"{sorted[0]}/{sorted[sorted.Count / 2]}/{sorted[^1]}" : "-";
}
