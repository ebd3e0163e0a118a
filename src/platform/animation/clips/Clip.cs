namespace Tumblewick.Platform;

/// <summary>
/// A keyframe animation, played by an <see cref="Animator"/> or a <see cref="Rig"/>. It holds no playing state, so one clip serves
/// any number of nodes.
/// <code>
/// Clip.Once("open", 0.4)
///     .Scale("Panel", (0, 0.6), (0.3, 1, Ease.OutBack))
///     .FadeIn("Dim", at: 0, seconds: 0.2)
///     .Event&lt;Popup&gt;(0.4, popup => popup.Opened())
/// </code>
/// A part is "" for the player's own node, a child path, or the bare name of a node at any depth. Times are seconds.
/// </summary>
public sealed partial class Clip
{
    private readonly List<ClipTrack> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    private Clip(string name, double seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Duration = (float)seconds;
        Loops = loops;
    }

    /// <summary>The name by which a player is told to play the clip, and the state it stands for in an animator.</summary>
    public string Name { get; }

    /// <summary>The length of one pass in seconds; events and keys lie within it.</summary>
    public float Duration { get; }

    /// <summary>Whether it repeats in an animator or as a rig's default. A rig is otherwise told with each request.</summary>
    public bool Loops { get; }

    internal IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>A clip that plays once and holds its last pose, such as the opening of a dialog.</summary>
    public static Clip Once(string name, double seconds) => new(name, seconds, loops: false);

    /// <summary>A clip that repeats in an animator until another state is played, such as an idle sway.</summary>
    public static Clip Loop(string name, double seconds) => new(name, seconds, loops: true);

    /// <summary>A copy under another name, to which more may be added.</summary>
    public Clip Named(string name)
    {
        var copy = new Clip(name, Duration, Loops);
        copy._tracks.AddRange(_tracks);
        copy._events.AddRange(_events);
        return copy;
    }

    /// <summary>Calls a method on every pass. A time past the end means the last frame.</summary>
    public Clip Event(double at, Action action) => AddEvent(at, (_, _) => action());

    /// <summary>Calls a component that lies on the player's node, above it or, failing that, under it.</summary>
    public Clip Event<T>(double at, Action<T> action)
        where T : class => AddEvent(at, (player, clip) => action(
            player.Node.GetInParents<T>()
            ?? player.Node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The clip \"{clip.Name}\" finds no {typeof(T).Name} for its event.")));

    /// <summary>Raises <see cref="ClipPlayer.Event"/> with this name.</summary>
    public Clip Event(double at, string name) => AddEvent(at, (player, clip) => player.Raise(new RigEvent(name, clip.Name)));

    /// <summary>Has the animator go on to another state at the end.</summary>
    public Clip Then(string state) => Event<Animator>(Duration, animator => animator.Play(state));

    private Clip AddEvent(double at, Action<ClipPlayer, Clip> fire)
    {
        var time = Math.Clamp((float)at, 0f, Duration);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, fire));
        return this;
    }

    private Clip Add<T>(string part, NodeProperty<T> property, Func<float, T, T> sample)
    {
        _tracks.Add(new ClipTrack(part, (pose, node) =>
        {
            var channel = pose.ChannelOf(node, property);
            return new BoundTrack(channel, time => channel.Value = sample(time, channel.Value));
        }));
        return this;
    }
}
