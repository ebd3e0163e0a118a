namespace Tumblewick.Platform;

/// <summary>Plays one clip of its own and any number of one-shots over it. All follow its volume and its stop.</summary>
public sealed class SoundSource : Component
{
    private static int _lastId;

    private readonly int _id = ++_lastId;
    private float _clipEndsAt;
    private float _oneShotsEndAt;

    /// <summary>What <see cref="Play"/> plays. Changing it ends the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value && Time.RealNow < _clipEndsAt)
            {
                _clipEndsAt = 0f;
                Send(SoundCommandKind.StopClip);
            }

            field = value;
        }
    }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. It also applies to what is already sounding.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, 1f);
            SendGain();
        }
    } = 1f;

    /// <summary>The volume group it plays through; a change of the group's volume reaches what is already sounding.</summary>
    public Mixer? Mixer
    {
        get;
        set
        {
            field?.Changed -= SendGain;
            field = value;
            field?.Changed += SendGain;
            SendGain();
        }
    }

    /// <summary>Whether its clip or a one-shot should still be heard, by the time that has passed since they began.</summary>
    public bool IsPlaying => Time.RealNow < MathF.Max(_clipEndsAt, _oneShotsEndAt);

    /// <summary>Plays <see cref="Clip"/> from its start, also when it is already playing.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
        {
            return;
        }

        _clipEndsAt = Loop ? float.PositiveInfinity : Time.RealNow + Clip.Length;
        Send(Loop ? SoundCommandKind.Loop : SoundCommandKind.Play, Clip);
    }

    /// <summary>Plays a clip once over whatever the source plays, at <paramref name="scale"/> times the source's volume; a source that is off plays nothing.</summary>
    public void PlayOneShot(SoundClip clip, float scale = 1f)
    {
        if (!IsRunning)
        {
            return;
        }

        _oneShotsEndAt = MathF.Max(_oneShotsEndAt, Time.RealNow + clip.Length);
        Send(SoundCommandKind.OneShot, clip, scale);
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        _clipEndsAt = 0f;
        _oneShotsEndAt = 0f;
        Send(SoundCommandKind.Stop);
    }

    /// <summary>A source that is switched off falls silent at once.</summary>
    protected override void OnDisable() => Stop();

    /// <summary>Lets go of the mixer, which would otherwise keep the destroyed source alive through its event.</summary>
    protected override void OnDestroyed() => Mixer = null;

    private void SendGain() => Send(SoundCommandKind.SetGain);

    private void Send(SoundCommandKind kind, SoundClip? clip = null, float scale = 1f) =>
        Audio.Send(new SoundCommand(kind, _id, clip, Volume * (Mixer?.Gain ?? 1f), scale));
}
