namespace Tumblewick.Driver;

/// <summary>
/// A player without manners: bursts of wild input, with the bot in between to show that the game can still be played.
/// The same seed gives the same run.
/// </summary>
public sealed partial class WildPlayer(GameDriver game, Random dice)
{
    private const int LongestBurst = 6;
    private const int ActsRemembered = 12;

    /// <summary>How often the bot must get as far as a shot. Wild input could otherwise free a stuck game by accident.</summary>
    private const float ShareOfProofs = 0.5f;

    private const int MostShotsInPeace = 8;

    private readonly Bot _bot = new(game);
    private readonly Queue<string> _lastActs = new();

    /// <summary>What was done last, oldest first.</summary>
    public IEnumerable<string> LastActs => _lastActs;

    private string Situation => $"{Scenes.Current} {(game.IsDecided ? game.State : "")} {string.Join(' ', game.OpenMenus)}";

    /// <summary>Plays until a time, or until the game is told to quit. It may stop at any point, even in the middle of a shot.</summary>
    /// <exception cref="StuckException">See <see cref="Bot.TakeTurn"/>.</exception>
    public void PlayUntil(float seconds)
    {
        bool IsOver() => Time.RealNow >= seconds || Engine.QuitRequested;

        game.Step();
        while (!IsOver())
        {
            for (var acts = dice.Next(1, LongestBurst + 1); acts > 0 && !IsOver(); acts--)
            {
                Act();
                Dawdle();
            }

            LetBotPlay(IsOver);
        }
    }

    /// <summary>Time does not run out on a bot that has yet to get anywhere, or the end of a run could hide a stuck game.</summary>
    private void LetBotPlay(Func<bool> isOver)
    {
        Note("the bot plays");
        _bot.RenewPatience();
        var (situation, shots, stopsAtChange) = (Situation, _bot.Shots, !Chance(ShareOfProofs));
        bool HasChanged() => stopsAtChange && Situation != situation;

        _bot.PlayUntil(() => Engine.QuitRequested || _bot.Shots > shots || HasChanged());
        (situation, shots, stopsAtChange) = (Situation, _bot.Shots + dice.Next(MostShotsInPeace), true);
        _bot.PlayUntil(() => isOver() || _bot.Shots >= shots || HasChanged());
    }

    /// <summary>Waits up to two seconds, but mostly only a few frames.</summary>
    private void Dawdle() => game.Wait(2f * MathF.Pow(dice.NextSingle(), 3f));

    private bool Chance(float share) => dice.NextSingle() < share;

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private void Note(string act)
    {
        _lastActs.Enqueue($"frame {Time.Frame}: {act}");
        if (_lastActs.Count > ActsRemembered)
        {
            _lastActs.Dequeue();
        }
    }
}
