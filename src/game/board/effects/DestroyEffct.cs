namespace Tumblewick;

public sealed partial class DestroyEffct : Component
{
    public required Node _mainObj;

    public void PlayGoldBallEff() => throw new NotImplementedException();
}
