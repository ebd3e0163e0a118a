/*
 * Resolves a clip's part names to nodes once, caches the bound tracks, and on each Apply runs the
 * channels through three steps: Begin, sampling, Commit. Tracks that key the same property of the
 * same node share one channel, so each sees the value left by the one before. Nodes are written
 * only in Commit, after all playheads have been sampled.
 */
namespace Tumblewick.Platform;

/// <summary>Ties clips to the nodes under one root, and writes their values there.</summary>
internal sealed class Pose(Node root)
{
    private readonly Dictionary<Clip, BoundTrack[]> _bound = [];
    private readonly Dictionary<(Node, object), Channel> _channelsByTarget = [];
    private readonly List<Channel> _channels = [];

    /// <summary>"" is the root itself; then a child path counts, then a bare name at any depth.</summary>
    public Node? FindPart(string part) => part.Length == 0 ? root : FindUnder(root, part);

    public PropertyChannel<T> ChannelOf<T>(Node node, NodeProperty<T> property)
    {
        if (!_channelsByTarget.TryGetValue((node, property), out var channel))
        {
            _channelsByTarget[(node, property)] = channel = new PropertyChannel<T>(node, property);
            _channels.Add(channel);
        }

        return (PropertyChannel<T>)channel;
    }

    public BoundTrack[] Bind(Clip clip)
    {
        if (!_bound.TryGetValue(clip, out var tracks))
        {
            _bound[clip] = tracks = BindTracks(clip);
        }

        return tracks;
    }

    public void StartBlend(Clip clip, float seconds)
    {
        foreach (var track in Bind(clip))
        {
            track.Channel.StartBlend(seconds);
        }
    }

    /// <summary>Later playheads go over earlier ones.</summary>
    public void Apply(List<Playhead?> playheads, float deltaSeconds)
    {
        // Channels that no playing clip keys are begun too, so that Commit can take them back to
        // rest. One first bound during the sampling below starts from the node's present value
        // instead.
        _channels.ForEach(static channel => channel.Begin());
        for (var i = 0; i < playheads.Count; i++)
        {
            if (playheads[i] is { } playhead)
            {
                foreach (var track in Bind(playhead.Clip))
                {
                    track.Sample(playhead.ClipTime);
                }
            }
        }

        // Showing a part runs callbacks, which may bind further clips.
        for (int i = 0, count = _channels.Count; i < count; i++)
        {
            // With the count taken beforehand, a channel that a callback adds here waits for the
            // next Apply.
            _channels[i].Commit(deltaSeconds);
        }
    }

    public void LetGo() => _channels.ForEach(static channel => channel.LetGo());

    private static Node? FindUnder(Node node, string part)
    {
        // The search is depth first: a match from this node wins over one deeper down, and earlier
        // children win over later ones.
        var found = node.Find(part);
        for (var i = 0; found is null && i < node.ChildCount; i++)
        {
            found = FindUnder(node.Children[i], part);
        }

        return found;
    }

    private BoundTrack[] BindTracks(Clip clip)
    {
        var tracks = new List<BoundTrack>();
        // Grouping looks each part up once and keeps the order of its tracks, on which stacking
        // depends. The result is cached, so a missing part is logged once per clip.
        foreach (var part in clip.Tracks.GroupBy(track => track.Part))
        {
            if (FindPart(part.Key) is { } node)
            {
                tracks.AddRange(part.Select(track => track.Bind(this, node)));
            }
            else
            {
                Log.Error($"The clip \"{clip.Name}\" keys \"{part.Key}\", which \"{root}\" does not have.");
            }
        }

        return [.. tracks];
    }
}
