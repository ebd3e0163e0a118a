/*
 * Declares the plane's take-off, landing, pulse and flying check as methods that throw
 * NotImplementedException when called.
 */
namespace Tumblewick;

public sealed partial class FallAnimalMode
{
    public void FlyAnimation(bool isReCall) => throw new NotImplementedException();

    public void PlayStopAnima(bool isReCall) => throw new NotImplementedException();

    public void ScaleBall() => throw new NotImplementedException();

    public bool CheckBallIsFlying() => throw new NotImplementedException();
}
