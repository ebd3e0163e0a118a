namespace Tumblewick;

// Powers given to the launcher's balls by boosters and streak awards.
public sealed partial class MainBatScript
{
    public required Template _powerUpBallEff;
    public float _delayChangeBallScale = 0.05f;

    /// <summary>A hidden ball that keeps a power for the next ball of the third slot.</summary>
    public Ball? tempFourthBall;
}
