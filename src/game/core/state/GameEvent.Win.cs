namespace Tumblewick;

public sealed partial class GameEvent
{
    public bool winStarted;

    /// <summary>Bonus balls that have yet to burst.</summary>
    public int winActRestBallNum;

    /// <summary>The win has begun to turn the moves left into bonus balls.</summary>
    public bool IsStartShotRest;

    public bool IsFinishedShotRest;
}
