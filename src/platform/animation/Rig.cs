namespace Tumblewick.Platform;

/// <summary>
/// A cut-out figure: the nodes under it are its parts, drawn in tree order, and their resting pose is its set-up pose. Key its clips
/// with Move, Turn, Grow and Stretch. Animations are set and queued on tracks and blend briefly into each other. Hidden, a rig pauses.
/// </summary>
public sealed class Rig : ClipPlayer
{
    private readonly List<Request> _queue = [];

    /// <summary>Seconds over which a track blends from what it was playing into a new animation; a hidden rig, or an idle track, switches at once.</summary>
    public float BlendSeconds { get; set; } = 0.1f;

    /// <summary>Multiplies the colour and opacity of all parts.</summary>
    public Color Tint
    {
        get => Group.Color;
        set => Group.Color = value;
    }

    /// <summary>The sorting layer, order and material that all parts share.</summary>
    public SortingGroup Group => Node.GetOrAdd<SortingGroup>();

    /// <summary>Replaces what a track plays and what is queued on it, and returns the animation's duration.</summary>
    public float Play(string animation, bool loop = false, int track = 0)
    {
        if (Find(animation) is not { } clip)
        {
            return 0f;
        }

        DropQueued(track);
        Begin(clip, loop, track);
        return clip.Duration;
    }

    /// <summary>
    /// Plays an animation after the last one set or queued on a track: <paramref name="delay"/> seconds after that one began or,
    /// without a delay, when its pass ends. On an empty track it starts at once.
    /// </summary>
    public void Queue(string animation, bool loop = false, float delay = 0f, int track = 0)
    {
        if (PlayheadOn(track) is not { } playing)
        {
            Play(animation, loop, track);
        }
        else if (Find(animation) is { } clip)
        {
            var after = _queue.FindLast(request => request.Track == track)?.Clip.Duration ?? playing.PassEnd;
            _queue.Add(new Request(clip, loop, track, delay > 0f ? delay : after));
        }
    }

    /// <summary>Stops everything and returns to the set-up pose.</summary>
    public void ClearTracks()
    {
        _queue.Clear();
        for (var track = 0; track < LayerCount; track++)
        {
            Put(track, null, blendSeconds: 0f);
        }
    }

    /// <summary>Puts back the set-up pose, without blending, wherever no running animation keys it.</summary>
    public void SetToSetupPose()
    {
        Pose.LetGo();
        MarkPoseStale();
    }

    /// <summary>Shows a slot, and of its children only the named one if it has such a child. Null empties the slot.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (Pose.FindPart(slot) is not { } node || (attachment is not null && attachment != slot && node.Find(attachment) is null))
        {
            Log.Error($"{this} has no slot \"{slot}\" that takes \"{attachment}\".");
            return;
        }

        node.Active = attachment is not null;
        if (attachment is not null && node.Find(attachment) is { } chosen)
        {
            foreach (var child in node.Children)
            {
                child.Active = child == chosen;
            }
        }
    }

    /// <summary>Moves all parts to a sorting layer and order.</summary>
    public void SetSorting(string layer, int order) => (Group.SortingLayer, Group.SortingOrder) = (layer, order);

    internal override void OnAnimate()
    {
        base.OnAnimate();
        for (var track = 0; track < LayerCount; track++)
        {
            BeginNextIfDue(track);
        }
    }

    private void BeginNextIfDue(int track)
    {
        for (var i = 0; i < _queue.Count; i++)
        {
            var next = _queue[i];
            if (next.Track == track)
            {
                if (Time.HasReached(PlayheadOn(track)!.Elapsed, next.After))
                {
                    _queue.RemoveAt(i);
                    Begin(next.Clip, next.Loops, track);
                }

                return;
            }
        }
    }

    private void Begin(Clip clip, bool loop, int track)
    {
        // Blending from a pose that nobody saw, or from the end of a one-shot into its own start, would only smear the first frames.
        var blends = IsRunning && PlayheadOn(track) is { Elapsed: > 0 } old && !(old.HasEnded && old.Clip == clip);
        Put(track, new Playhead(clip, loop), blends ? BlendSeconds : 0f);
    }

    private void DropQueued(int track) => _queue.RemoveAll(request => request.Track == track);

    private sealed record Request(Clip Clip, bool Loops, int Track, double After);
}
