namespace Tumblewick.Playtest;

/// <summary>How random play went from one start of the game to its quit.</summary>
internal sealed record Sitting
{
    public float Seconds { get; init; }

    /// <summary>What the wall clock showed at the end.</summary>
    public DateTimeOffset EndTime { get; init; }

    public Progress? AtStart { get; init; }

    public Progress? AtEnd { get; init; }

    public int BoardsChecked { get; init; }

    /// <summary>How often each button was pressed, by "dialog/button".</summary>
    public Dictionary<string, int> Presses { get; init; } = [];

    public Failure? Failure { get; init; }
}
