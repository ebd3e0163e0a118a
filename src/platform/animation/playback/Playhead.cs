namespace Tumblewick.Platform;

/// <summary>One playing of a clip: how far it has got, and which event is next.</summary>
internal sealed class Playhead
{
    private int _eventPass;
    private int _nextEvent;

    public Playhead(Clip clip, bool loops, double startSeconds = 0)
    {
        Clip = clip;
        Loops = loops;
        Elapsed = Math.Max(startSeconds, 0);
        while (HasNextEvent && !Time.HasReached(NextEventTime, Elapsed))
        {
            TakeEvent();
        }
    }

    public Clip Clip { get; }

    public bool Loops { get; }

    /// <summary>Keeps growing after a one-shot clip has ended.</summary>
    public double Elapsed { get; set; }

    /// <summary>Another clip, or a restart, has taken its place; it raises no more events.</summary>
    public bool IsReplaced { get; set; }

    public bool HasEnded => !Loops && Time.HasReached(Elapsed, Clip.Duration);

    public float ClipTime => HasEnded ? Clip.Duration : (float)(Elapsed % Clip.Duration);

    /// <summary>The value of <see cref="Elapsed"/> at which the present pass ends.</summary>
    public double PassEnd => Clip.Duration * (Loops ? Math.Floor(Elapsed / Clip.Duration) + 1 : 1);

    private bool HasNextEvent => _nextEvent < Clip.Events.Count;

    private double NextEventTime => _eventPass * (double)Clip.Duration + Clip.Events[_nextEvent].Time;

    public void FireDueEvents(ClipPlayer player)
    {
        while (!IsReplaced && HasNextEvent && Time.HasReached(Elapsed, NextEventTime))
        {
            TakeEvent().Fire(player, Clip);
        }
    }

    private ClipEvent TakeEvent()
    {
        var taken = Clip.Events[_nextEvent++];
        if (Loops && !HasNextEvent)
        {
            (_eventPass, _nextEvent) = (_eventPass + 1, 0);
        }

        return taken;
    }
}
