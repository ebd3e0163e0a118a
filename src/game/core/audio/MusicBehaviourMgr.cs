/*
 * Chooses the clip when a scene-change message arrives and keeps the music switch in G_isMusicOff,
 * InitScript.music and the stored volume. OnCreate reads the stored volume into the switch, and
 * OnStart applies it through MusicOffSet. Later scene changes reach OnSceneChange through
 * RecieveMsg.
 */
namespace Tumblewick;

/// <summary>Plays the music of the map and of the levels, and holds its switch.</summary>
public sealed class MusicBehaviourMgr : MsgBaseMono
{
    // A stored volume between these two says neither off nor on.
    private const float OffBelow = 0.001f;
    private const float OnAbove = 0.3f;

    public static bool G_isMusicOff;

    private static MusicBehaviourMgr? instance;

    private GameScene _curScene;

    public required SoundClip _mapMusic { get; init; }
    public required SoundClip _battleMusic { get; init; }
    public required SoundSource _musicAudioSource { get; init; }

    public static MusicBehaviourMgr Instance => instance.OrLog("MusicBehaviourMgr null!");

    public void MusicVolumeSet(float value) => _musicAudioSource.Volume = value;

    /// <summary>Switches the music, and stores the switch.</summary>
    public void MusicOffSet(bool isOff)
    {
        G_isMusicOff = isOff;
        InitScript.music = !isOff;
        MusicVolumeSet(isOff ? 0f : GameParasConfig.Instance.musicAudioVolume);
        if (!isOff)
        {
            _musicAudioSource.Play();
        }

        // Stores the volume set just above, so off is kept as 0 and on as the configured volume.
        Prefs.SetFloat(SaveKeys.Music, _musicAudioSource.Volume);
        Prefs.Save();
    }

    public void OnSceneChange(GameScene change)
    {
        // Noted even for the menu, because RestartMusic checks it.
        _curScene = change;
        if (change == GameScene.Menu)
        {
            return;
        }

        _musicAudioSource.Clip = change == GameScene.Battle ? _battleMusic : _mapMusic;
        if (!G_isMusicOff)
        {
            // Starts the new clip, since MusicOffSet also plays the source.
            MusicOffSet(false);
        }
    }

    public override void RecieveMsg(MsgId msgId, object[] objs)
    {
        if (msgId == MsgId.SceneChange)
        {
            OnSceneChange((GameScene)objs[0]);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        RegisterMsg(MsgId.SceneChange);
        Engine.FocusChanged += RestartMusic;
        // The first arm must stay first: a missing entry reads as -1, which is also below OffBelow
        // but has to mean on. A stored 0.1 leaves the switch as it was.
        G_isMusicOff = Prefs.GetFloat(SaveKeys.Music, -1f) switch
        {
            < 0f or > OnAbove => false,
            < OffBelow => true,
            _ => G_isMusicOff,
        };
    }

    protected override void OnStart() => MusicOffSet(G_isMusicOff);

    protected override void OnDestroyed()
    {
        Engine.FocusChanged -= RestartMusic;
        base.OnDestroyed();
    }

    private void RestartMusic(bool hasFocus)
    {
        if (_curScene != GameScene.Menu)
        {
            _musicAudioSource.Play();
        }
    }
}
