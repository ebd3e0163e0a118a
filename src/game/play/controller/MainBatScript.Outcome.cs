namespace Tumblewick;

// Whether the level is won, out of moves, or waiting for balls to settle.
public sealed partial class MainBatScript
{
    /// <summary>The balls on the board are being recounted every <see cref="delayRefreshBallNum"/> seconds.</summary>
    public bool isNeedRefreshBallNum;

    public float delayRefreshBallNum;
}
