namespace Tumblewick.Platform;

/// <summary>What a <see cref="SoundCommand"/> asks the output to do with a source's sound.</summary>
public enum SoundCommandKind
{
    /// <summary>The clip will be wanted: have its samples ready.</summary>
    Preload,

    /// <summary>Play the clip once, over whatever the source is playing.</summary>
    OneShot,

    /// <summary>Play the clip once as the source's own, in place of its last one.</summary>
    Play,

    /// <summary>Repeat the clip as the source's own, in place of its last one.</summary>
    Loop,

    /// <summary>End the source's own clip and leave its one-shots.</summary>
    StopClip,

    /// <summary>End everything that the source is playing.</summary>
    Stop,

    /// <summary>Give everything that the source is playing a new gain.</summary>
    SetGain,
}
