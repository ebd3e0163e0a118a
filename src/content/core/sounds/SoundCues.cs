namespace Tumblewick.Content;

internal static class SoundCues
{
    /// <summary>Has a clip play one of the game's sounds at a time.</summary>
    public static Clip Sound(this Clip clip, double at, Func<SoundBehaviourMgr, SoundClip> pick) =>
        clip.Event(at, () => SoundBehaviourMgr.Instance.OrNull()?.PlaySound(pick(SoundBehaviourMgr.Instance)));
}
