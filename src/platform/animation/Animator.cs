namespace Tumblewick.Platform;

/// <summary>
/// Plays clips as named states; no state is left by itself. Showing the node restarts the default state, unless another was asked
/// for while it was hidden. Switched off, an animator holds its pose.
/// <code>node.Add(new Animator { Clips = [Open, Close], Default = "open" });</code>
/// </summary>
public sealed class Animator : ClipPlayer
{
    private bool _wasAskedWhileHidden;

    /// <summary>The state that each trigger leads to. A trigger that is not listed leads to the state of its own name.</summary>
    public Dictionary<string, string> Triggers { get; } = [];

    /// <summary>Starts a state at once; one that is running starts again.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f) => Enter(state, layer, normalizedTime, blendSeconds: 0f);

    /// <summary>Starts a state and blends into it from the present pose.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, normalizedTime: 0f, seconds);

    /// <summary>Plays the state that the trigger leads to, as scenes name a change of state by the event that causes it.</summary>
    public void SetTrigger(string trigger) => Play(Triggers.GetValueOrDefault(trigger, trigger));

    /// <summary>Whether a layer's clip is this state, whether it is still running or has ended.</summary>
    public bool IsIn(string state, int layer = 0) => Current(layer) == state;

    /// <summary>Whether a layer is in a state whose clip has played through at least once.</summary>
    public bool HasPlayed(string state, int layer = 0) => IsIn(state, layer) && NormalizedTime(layer) > 1f;

    /// <summary>Leaves a layer's state for the resting pose.</summary>
    public void Stop(int layer = 0) => Put(layer, null, blendSeconds: 0f);

    internal override void OnHidden()
    {
        if (!_wasAskedWhileHidden)
        {
            DropClips();
        }
    }

    /// <summary>Showing the node plays the default state again, unless a state was asked for while it was hidden.</summary>
    protected override void OnEnable()
    {
        _wasAskedWhileHidden = false;
        base.OnEnable();
    }

    private void Enter(string state, int layer, float normalizedTime, float blendSeconds)
    {
        if (Find(state) is { } clip)
        {
            _wasAskedWhileHidden = !Node.ActiveInHierarchy;
            Put(layer, new Playhead(clip, clip.Loops, normalizedTime * clip.Duration), blendSeconds);
        }
    }
}
