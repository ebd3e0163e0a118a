namespace Tumblewick;

/// <summary>Plays the sound effects and holds their switch. Its node also carries the <see cref="SoundSource"/> they play on.</summary>
public sealed partial class SoundBehaviourMgr : Component
{
    /// <summary>How many falling-ball clips are sounding.</summary>
    public static int G_cntFallFaZhengNum;

    public static SoundBehaviourMgr Instance { get; private set; } = null!;

    public SoundSource audioSource { get; private set; } = null!;

    public required Mixer mixer { get; init; }
}
