namespace Tumblewick;

/// <summary>Plays the music of the map and of the levels, and holds its switch.</summary>
public sealed partial class MusicBehaviourMgr : MsgBaseMono
{
    public static bool G_isMusicOff;

    public required SoundClip _mapMusic { get; init; }
    public required SoundClip _battleMusic { get; init; }
    public required SoundSource _musicAudioSource { get; init; }
}
