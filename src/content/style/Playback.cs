namespace Tumblewick.Content;

/// <summary>Clips that start by themselves.</summary>
public static class Playback
{
    /// <summary>Has a node play the first clip whenever it is shown, and the others on request.</summary>
    public static Animator Plays(this Node node, Clip clip, params Clip[] others) =>
        node.Add(new Animator { Clips = [clip, .. others], Default = clip.Name });

    /// <summary>Has a component's node play one clip whenever it is shown.</summary>
    public static T Playing<T>(this T component, Clip clip)
        where T : Component => component.With(c => c.Node.Plays(clip));
}
