namespace Tumblewick;

/// <summary>Sets up the switch that it lies on, "SoundOn" or "MusicOn", whose first child marks it as off.</summary>
public sealed class AudioSettingsUI : Component
{
    internal static bool IsMusicOn => Prefs.GetFloat(SaveKeys.Music) != 0f;

    internal static bool IsSoundOn => Prefs.GetInt(SaveKeys.Sound) != 0;

    protected override void OnEnable()
    {
        if (Name == "MusicOn")
        {
            Node.Children[0].Active = !IsMusicOn;
        }
        else if (Name == "SoundOn")
        {
            Sounds.SetAudioMixer();
            Node.Children[0].Active = !IsSoundOn;
        }
    }
}
