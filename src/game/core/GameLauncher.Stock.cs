/*
 * Makes objects ahead of need and spreads the work over frames. ReCacheBallQueue starts FillStock,
 * which parks switched-off balls in _qBallCache until GetOneBallFromCache takes them out and
 * switches them on. WarmConnectorPools works through the connector templates one after another,
 * borrowing pieces from ObjectPoolMgr and handing them back.
 */
namespace Tumblewick;

public sealed partial class GameLauncher
{
    private const int StockSize = 200;
    private const int BallsPerFrame = 2;

    /// <summary>
    /// RestoreGhostNode parks the big ghost here too.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(-1000f, 0f, 0f);

    private readonly Queue<Node> _qBallCache = [];

    private bool _isReCachingBallQueue;

    public required Template BallTemplate { get; init; }
    public required Node _ballParent { get; init; }

    // Pools are kept by template, so these must be the very templates that the level controller holds.
    public required Template butterTwoCenterPfb { get; init; }
    public required Template butterThreeCenterPfb { get; init; }
    public required Template butterSixNeighborPfb { get; init; }
    public required Template grassTwoCenterPfb { get; init; }
    public required Template grassThreeCenterPfb { get; init; }
    public required Template grassSixNeighborPfb { get; init; }

    /// <summary>A ball for the grid builder: one from the stock, or a new one when that is used up.</summary>
    public Node GetOneBallFromCache()
    {
        if (!_qBallCache.TryDequeue(out var ball))
        {
            return BallTemplate.Instantiate(Vector3.Zero);
        }

        // A stocked ball comes out still parented to _ballParent and at its parked position, so
        // the caller has to place it.
        SetInPlay(ball, true);
        return ball;
    }

    /// <summary>Fills the stock over the next frames, so that the next level need not make its balls.</summary>
    public void ReCacheBallQueue()
    {
        // The flag keeps a second routine from filling the same queue at the same time; FillStock
        // clears it when done.
        if (!_isReCachingBallQueue)
        {
            _isReCachingBallQueue = true;
            StartRoutine(FillStock());
        }
    }

    private static void SetInPlay(Node ball, bool inPlay)
    {
        ball.Require<Ball>().Enabled = inPlay;
        ball.Require<BouncerEffct>().Enabled = inPlay;
        ball.Require<ColorManager>().Enabled = inPlay;
        ball.Active = inPlay;
        // The tag changes along with the active state, so a ball in stock does not carry the tag
        // of one on the board.
        ball.Tag = inPlay ? BoardTags.Ball : "empty";
    }

    private static IEnumerator<Wait> WarmPool(Template template, int perFrame, int frames)
    {
        List<Node> borrowed = [];
        for (var frame = 0; frame < frames; frame++)
        {
            for (var i = 0; i < perFrame; i++)
            {
                borrowed.Add(ObjectPoolMgr.Instance.GetObj(template).Hidden());
            }

            yield return Wait.Frame;
        }

        // Pieces go back only after the last frame. Returned sooner, they could be handed out
        // again by the next GetObj, and the pool would not grow. With 3 per frame over 16 frames,
        // 48 are out at once.
        borrowed.ForEach(piece => ObjectPoolMgr.Instance.Restor(piece));
    }

    private IEnumerator<Wait> WarmConnectorPools()
    {
        yield return Wait.For(WarmPool(butterSixNeighborPfb, perFrame: 2, frames: 6));
        yield return Wait.For(WarmPool(butterThreeCenterPfb, perFrame: 3, frames: 16));
        yield return Wait.For(WarmPool(butterTwoCenterPfb, perFrame: 3, frames: 16));
        yield return Wait.For(WarmPool(grassSixNeighborPfb, perFrame: 2, frames: 6));
        yield return Wait.For(WarmPool(grassThreeCenterPfb, perFrame: 3, frames: 16));
        yield return Wait.For(WarmPool(grassTwoCenterPfb, perFrame: 3, frames: 16));
    }

    private IEnumerator<Wait> FillStock()
    {
        // The count is checked once per frame, before two balls are added: an empty stock takes
        // 100 frames, and one of 199 ends at 201. Balls taken out meanwhile prolong the loop.
        while (_qBallCache.Count < StockSize)
        {
            for (var i = 0; i < BallsPerFrame; i++)
            {
                var ball = BallTemplate.Instantiate(OutOfSight);
                ball.SetParent(_ballParent);
                SetInPlay(ball, false);
                _qBallCache.Enqueue(ball);
            }

            yield return Wait.EndOfFrame;
        }

        _isReCachingBallQueue = false;
    }
}
