namespace Tumblewick.Playtest;

/// <summary>Plays the whole game from an empty save, through every menu on the way.</summary>
internal static class CampaignVerb
{
    /// <summary>The bot gives up on a level that it has lost this often.</summary>
    private const int MostLosses = 40;

    private const float ClosingShowSeconds = 20f;

    public static Verb Verb { get; } = new("campaign", "[--seed S]", Run);

    private static bool Run(Options options)
    {
        var (seed, lastLevel) = (options.Number("--seed", 1), LevelFiles.Count());
        var reached = 0;
        var failure = Failure.Of(() => new Scenario { Seed = seed }.PlayInPlace(game => PlayThrough(game, lastLevel, ref reached)));
        failure?.Print($"campaign --seed {seed}");
        Console.WriteLine($"reached={reached} {Failure.Tally(failure)}");
        return failure is null && reached == lastLevel;
    }

    private static void PlayThrough(GameDriver game, int lastLevel, ref int reached)
    {
        var bot = new Bot(game);
        for (var losses = 0; reached < lastLevel;)
        {
            bot.PlayUntil(() => game.CanShoot);
            var (level, result) = (MainBatScript.inst.currentLevel, bot.PlayLevel());
            losses = level > reached && result.IsWon ? 0 : losses + 1;
            if (result.IsWon)
            {
                reached = Math.Max(reached, level);
            }

            var outcome = result.IsWon ? $"won stars={result.Stars} moves_left={result.MovesLeft}" : "out of moves";
            Console.WriteLine($"level {level,2}: {outcome} gold={InitScript.Gems} hours_waited={bot.HoursWaited}");
            if (losses == MostLosses)
            {
                return;
            }
        }

        // The way back to the map belongs to the last level, and so does the end of its chapter.
        bot.PlayUntil(() => Scenes.Current == "map");
        game.Wait(ClosingShowSeconds);
    }
}
