namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    public required Node _lampNode;
    public required Animator lampNodeAni;
    public required Rig lampBookEff;

    /// <summary>The ball that bobs over the book.</summary>
    public required Node ripple_Ball;
    public required Node lampBoolLightEffct;
    public required Node _panLampDestroyBall;
}
