/*
 * Both switches work alike: a press reads the saved setting through AudioSettingsUI, hands the
 * opposite to the audio code and redraws the parts. OnEnable draws them from the saved values, so
 * the picture matches the setting at each opening. The two hidden buttons only count presses, and
 * the counts last until the next OnEnable.
 */
namespace Tumblewick;

/// <summary>The map's settings: the sound and music switches, and two unmarked buttons that act on the tenth press.</summary>
public sealed class MenuMapSettings : Component
{
    private const int SecretPresses = 10;
    private const int SecretGold = 20000;

    public required Node _soundOn;
    public required Node _soundCloseLine;
    public required Node _soundHuaKuai;
    public required Node _musicOn;
    public required Node _musicCloseLine;
    public required Node _musicHuaKuai;
    public float _offHuaKuaiPos = 161f;
    public float _onHuaKuaiPos = 295f;

    private int _cntTouchSpace;
    private int _cntRightTouchSpace;

    public void SoundBtn()
    {
        // With sound on, isOn becomes false, SoundOffSet receives true because it takes the off
        // state, and the knob goes to 161.
        var isOn = !AudioSettingsUI.IsSoundOn;
        Sounds.SoundOffSet(!isOn);
        DrawSoundSwitch(isOn);
    }

    public void MusicBtn()
    {
        var isOn = !AudioSettingsUI.IsMusicOn;
        MusicBehaviourMgr.Instance.MusicOffSet(!isOn);
        DrawMusicSwitch(isOn);
    }

    public void OnSpaceBtn()
    {
        // The press is counted inside the log text, so removing this call would also stop the
        // count.
        Log.Info($"OnSpaceBtn  {++_cntTouchSpace}");
        // Equality makes only the tenth press clear the save; the count runs on past ten until the
        // dialog is enabled again.
        if (_cntTouchSpace == SecretPresses)
        {
            ClearAllDataNoSvr();
        }
    }

    public void OnRightSpaceBtn()
    {
        Log.Info($"_cntRightTouchSpace  {++_cntRightTouchSpace}");
        if (_cntRightTouchSpace == SecretPresses)
        {
            AddGmMoney();
            // Starting again from zero lets each further ten presses pay out.
            _cntRightTouchSpace = 0;
        }
    }

    /// <summary>Empties the save, and keeps the server's copy from being merged back into it.</summary>
    public void ClearAllDataNoSvr()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        // Must follow DeleteAll, which would otherwise wipe this mark along with the rest.
        Prefs.SetInt(SaveKeys.ServerMerged, 1);
        Prefs.Save();
    }

    public void AddGmMoney() => InitScript.Instance.AddGems(SecretGold);

    protected override void OnEnable()
    {
        _cntTouchSpace = _cntRightTouchSpace = 0;
        DrawMusicSwitch(AudioSettingsUI.IsMusicOn);
        Sounds.SetAudioMixer();
        DrawSoundSwitch(AudioSettingsUI.IsSoundOn);
    }

    private void DrawSoundSwitch(bool isOn) => DrawSwitch(isOn, _soundOn, _soundCloseLine, _soundHuaKuai);

    private void DrawMusicSwitch(bool isOn) => DrawSwitch(isOn, _musicOn, _musicCloseLine, _musicHuaKuai);

    private void DrawSwitch(bool isOn, Node onPart, Node closeLine, Node knob)
    {
        onPart.Active = isOn;
        closeLine.Active = !isOn;
        knob.At(isOn ? _onHuaKuaiPos : _offHuaKuaiPos, 0f);
    }
}
