/*
 * Gives the music manager's calls their signatures; each throws NotImplementedException, the
 * getter of Instance included.
 */
namespace Tumblewick;

public sealed partial class MusicBehaviourMgr
{
    public static MusicBehaviourMgr Instance => throw new NotImplementedException();
    public void MusicOffSet(bool isOff) => throw new NotImplementedException();
    public void MusicVolumeSet(float value) => throw new NotImplementedException();
}
