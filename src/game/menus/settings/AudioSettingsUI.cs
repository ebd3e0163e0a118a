namespace Tumblewick;

/// <summary>Sets up the switch that it lies on, "SoundOn" or "MusicOn", whose first child marks it as off.</summary>
public sealed class AudioSettingsUI : Component
{
    private const float AudibleDecibels = 1f;

    internal static bool IsMusicOn => Prefs.GetFloat(SaveKeys.Music) != 0f;

    internal static bool IsSoundOn => Prefs.GetInt(SaveKeys.Sound) != 0;

    /// <summary>Brings the mixer's "soundVolume" in line with the stored switch.</summary>
    internal static void ApplyStoredSound() => Sounds.mixer.Decibels = IsSoundOn ? AudibleDecibels : Mixer.SilentDecibels;

    protected override void OnEnable()
    {
        if (Name == "MusicOn")
        {
            Node.Children[0].Active = !IsMusicOn;
        }
        else if (Name == "SoundOn")
        {
            ApplyStoredSound();
            Node.Children[0].Active = !IsSoundOn;
        }
    }
}
