namespace Tumblewick.Platform;

/// <summary>
/// What <see cref="Animator"/> and <see cref="Rig"/> share: named clips played on layers, a higher layer going over a lower one.
/// A property that the new clip does not key goes back to its resting value, which is whatever content or code last gave it
/// while no clip was moving it. Once its clips have ended, a player leaves the nodes alone.
/// </summary>
public abstract class ClipPlayer : Component
{
    private static readonly List<ClipPlayer> Unsettled = [];

    private readonly List<Playhead?> _playheads = [];
    private Pose? _pose;
    private float _blendLeft;
    private bool _isPoseStale;

    /// <summary>Raised at the named events of the clips.</summary>
    public event Action<RigEvent>? Event;

    /// <summary>The clips that can be played by name, set as the player is built.</summary>
    public List<Clip> Clips { get; init; } = [];

    /// <summary>The clip that plays by itself, if any.</summary>
    public string? Default { get; set; }

    /// <summary>A factor of time.</summary>
    public float Speed { get; set; } = 1f;

    private protected int LayerCount => _playheads.Count;

    private protected Pose Pose => _pose ??= new Pose(Node);

    /// <summary>Whether a clip of this name can be played; unlike playing an unknown one, asking logs no error.</summary>
    public bool Has(string clip) => Lookup(clip) is not null;

    /// <summary>A clip's length in seconds.</summary>
    public float Duration(string clip) => Find(clip)?.Duration ?? 0f;

    /// <summary>The name of the clip on a layer, also after it has ended; null when there is none.</summary>
    public string? Current(int layer = 0) => PlayheadOn(layer)?.Clip.Name;

    /// <summary>Whether a layer's clip loops or has yet to end.</summary>
    public bool IsPlaying(int layer = 0) => PlayheadOn(layer) is { HasEnded: false };

    /// <summary>The passes played on a layer. It keeps growing past 1, on one-shot clips too.</summary>
    public float NormalizedTime(int layer = 0) => PlayheadOn(layer) is { } playhead ? (float)(playhead.Elapsed / playhead.Clip.Duration) : 0f;

    /// <summary>Poses the players that were given a clip after this frame's animation, so that none is drawn unposed.</summary>
    internal static void SettleAll()
    {
        for (var i = 0; i < Unsettled.Count; i++)
        {
            if (Unsettled[i] is { _isPoseStale: true, IsRunning: true } player)
            {
                Log.Guard(player.Settle);
            }
        }

        Unsettled.Clear();
    }

    internal void Raise(RigEvent rigEvent) => Event?.Invoke(rigEvent);

    internal override void OnAnimate()
    {
        var deltaSeconds = Time.Delta * Math.Max(Speed, 0f);
        var isMoving = _isPoseStale || _blendLeft > 0f;
        foreach (var playhead in _playheads)
        {
            isMoving |= playhead is { HasEnded: false };
            playhead?.Elapsed += deltaSeconds;
        }

        if (isMoving)
        {
            ApplyPose(deltaSeconds);
        }

        for (var layer = 0; layer < _playheads.Count; layer++)
        {
            _playheads[layer]?.FireDueEvents(this);
        }
    }

    /// <summary>Poses a player that was given a clip while hidden, and starts the default clip on a bare first layer.</summary>
    protected override void OnEnable()
    {
        if (_isPoseStale)
        {
            Unsettled.Add(this);
        }

        if (Default is not null && PlayheadOn(0) is null && Find(Default) is { } clip)
        {
            Put(0, new Playhead(clip, clip.Loops), blendSeconds: 0f);
        }
    }

    private protected Playhead? PlayheadOn(int layer) => layer < _playheads.Count ? _playheads[layer] : null;

    private protected Clip? Find(string name)
    {
        var clip = Lookup(name);
        if (clip is null)
        {
            Log.Error($"{this} has no clip \"{name}\".");
        }

        return clip;
    }

    /// <summary>Replaces what a layer plays; null empties it.</summary>
    private protected void Put(int layer, Playhead? playhead, float blendSeconds)
    {
        while (_playheads.Count <= layer)
        {
            _playheads.Add(null);
        }

        if (_playheads[layer] is { } old)
        {
            old.IsReplaced = true;
            Pose.StartBlend(old.Clip, blendSeconds);
        }

        if (playhead is not null)
        {
            Pose.StartBlend(playhead.Clip, blendSeconds);
        }

        _playheads[layer] = playhead;
        _blendLeft = Math.Max(_blendLeft, blendSeconds);
        MarkPoseStale();
    }

    /// <summary>Empties all layers. Events that are due in this very frame still fire.</summary>
    private protected void DropClips()
    {
        _playheads.Clear();
        _pose?.LetGo();
        _isPoseStale = _pose is not null;
    }

    private protected void MarkPoseStale()
    {
        _isPoseStale = true;
        Unsettled.Add(this);
    }

    private void Settle() => ApplyPose(0f);

    private void ApplyPose(float deltaSeconds)
    {
        _isPoseStale = false;
        _blendLeft -= deltaSeconds;
        Pose.Apply(_playheads, deltaSeconds);
    }

    private Clip? Lookup(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}
