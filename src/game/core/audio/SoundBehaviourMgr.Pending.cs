/*
 * Gives the sound calls their signatures: clips, star sounds picked by index, the stop, the
 * switch, the volume and the mixer. Each throws NotImplementedException, so a call ends there
 * without playing a sound or storing a setting.
 */
namespace Tumblewick;

public sealed partial class SoundBehaviourMgr
{
    public void PlaySound(SoundClip clip, float scale = -1f) => throw new NotImplementedException();
    public void PlayFallFaZhenSounds() => throw new NotImplementedException();
    public void PlayMenuWinStarSound(int starIdx) => throw new NotImplementedException();
    public void PlayMapStarSound(int starIdx) => throw new NotImplementedException();
    public void PlayLimitSound(SoundClip clip) => throw new NotImplementedException();
    public void StopSound() => throw new NotImplementedException();
    public void SoundOffSet(bool isOff) => throw new NotImplementedException();
    public void SetSoundVolume(float volumeVal) => throw new NotImplementedException();
    public void SetAudioMixer() => throw new NotImplementedException();
}
