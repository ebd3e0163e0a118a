namespace Tumblewick.Driver;

/// <summary>One run of the real game without a window, from start to quit, with statics of its own.</summary>
public sealed record Scenario
{
    public int Seed { get; init; } = 1;

    /// <summary>Where the save lies; without one the run gets an empty folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>An assets folder to use in place of the game's.</summary>
    public string? AssetsFolder { get; init; }

    /// <summary>What the wall clock shows at the start. It keeps pace with the frames.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The time zone of the wall clock; UTC without one.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    /// <summary>Plays a story with the default set-up.</summary>
    public static void Run(Action<GameDriver> story) => new Scenario().Play(story);

    /// <summary>Plays a story. The game boots when the story first steps it, so the story may begin by writing a save.</summary>
    public void Play(Action<GameDriver> story) => Isolated.Run(() => PlayInPlace(story));

    /// <summary>Plays a story and hands back its result, which must be of a framework type.</summary>
    public T Play<T>(Func<GameDriver, T> story) => Isolated.Run(() =>
    {
        T result = default!;
        PlayInPlace(game => result = story(game));
        return result;
    });

    /// <summary>
    /// Plays a story on this process's own statics, which can be done only once. It starts in less than half the time,
    /// because the runtime compiles a disposable copy of the game with full optimisation from the first call on.
    /// </summary>
    public void PlayInPlace(Action<GameDriver> story)
    {
        using var game = new GameDriver(this);
        story(game);
        game.Quit();
    }
}
