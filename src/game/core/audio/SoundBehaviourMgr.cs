namespace Tumblewick;

/// <summary>Plays the sound effects and holds their switch. Its node also carries the <see cref="SoundSource"/> they play on.</summary>
public sealed partial class SoundBehaviourMgr : Component
{
    private const float SoundOnDecibels = 1f;
    private const float RepeatGuardSeconds = 0.01f;
    private const int FallClipDraws = 4;

    /// <summary>How many falling-ball clips are sounding.</summary>
    public static int G_cntFallFaZhengNum;

    private readonly HashSet<SoundClip> clipsPlaying = [];

    public static SoundBehaviourMgr Instance { get; private set; } = null!;

    public SoundSource audioSource { get; private set; } = null!;

    public required Mixer mixer { get; init; }

    public void PlayMenuWinStarSound(int starIdx) => PlayStar(starIdx, [s_xingxing01, s_xingxing02, s_xingxing03]);

    public void PlayMapStarSound(int starIdx) => PlayStar(starIdx, [d_xingxing01, d_xingxing02, d_xingxing03]);

    public void SetSoundVolume(float volumeVal) => audioSource.Volume = volumeVal;

    private void PlayStar(int star, SoundClip[] clips)
    {
        if (clips.ElementAtOrDefault(star - 1) is { } clip)
        {
            PlaySound(clip);
        }
    }

    /// <summary>Plays a clip once; a scale of 0 or less means full volume.</summary>
    public void PlaySound(SoundClip clip, float scale = -1f) => audioSource.PlayOneShot(clip, scale > 0f ? scale : 1f);

    /// <summary>Plays a clip once, however many ask for it in the same moment.</summary>
    public void PlayLimitSound(SoundClip clip)
    {
        if (clipsPlaying.Add(clip))
        {
            PlaySound(clip);
            CallDelayed(() => clipsPlaying.Remove(clip), RepeatGuardSeconds);
        }
    }

    /// <summary>Plays the sound of a ball landing in a pot, unless too many are sounding.</summary>
    public void PlayFallFaZhenSounds()
    {
        if (G_cntFallFaZhengNum > GameParasConfig.Instance.soundFallFazhenLimit)
        {
            return;
        }

        G_cntFallFaZhengNum++;
        var clip = fallFaZhens.ElementAtOrDefault(Rng.Range(0, FallClipDraws)) ?? fallFaZhens[0];
        PlaySound(clip);
        CallDelayed(FinishFallFaZhen, clip.Length);
    }

    public void StopSound() => audioSource.Stop();

    public void SoundOffSet(bool isOff)
    {
        SetSoundVolume(isOff ? 0f : GameParasConfig.Instance.soundAudioVolume);
        InitScript.sound = !isOff;
        Prefs.SetInt(SaveKeys.Sound, isOff ? 0 : 1);
        Prefs.Save();
        SetAudioMixer();
    }

    /// <summary>Brings the mixer in line with the stored switch.</summary>
    public void SetAudioMixer() => mixer.Decibels = Prefs.GetInt(SaveKeys.Sound) != 0 ? SoundOnDecibels : Mixer.SilentDecibels;

    protected override void OnCreate()
    {
        audioSource = Node.Require<SoundSource>();
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;

        // The map and the levels apply the stored switch themselves; this is for the entry screen.
        SetSoundVolume(Prefs.GetInt(SaveKeys.Sound, 1) == 0 ? 0f : 1f);
    }

    private static void FinishFallFaZhen() => G_cntFallFaZhengNum = Math.Max(0, G_cntFallFaZhengNum - 1);
}
