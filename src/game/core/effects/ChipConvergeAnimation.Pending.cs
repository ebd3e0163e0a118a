/*
 * Declares Play and StopPlaying, which throw NotImplementedException, and HasListeners, true while
 * either event has a subscriber.
 */
namespace Tumblewick;

public sealed partial class ChipConvergeAnimation
{
    public void Play(int[] chipCountList, Vector3 startPostion, Vector3 endPosition) => throw new NotImplementedException();
    public void StopPlaying() => throw new NotImplementedException();
    internal bool HasListeners => completeEvent is not null || reachEvent is not null;
}
