namespace Tumblewick.Platform;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(0.5f);</c></summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    /// <summary>Until the next frame, after its update callbacks.</summary>
    public static Wait Frame => new(WaitKind.Seconds);

    /// <summary>After this frame's late callbacks; in a loop, once a frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step has run; at 50 steps a second some frames have none.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that ignores <see cref="Time.Scale"/>.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
