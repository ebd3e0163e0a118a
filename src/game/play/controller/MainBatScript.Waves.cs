namespace Tumblewick;

// Destruction in waves that spread from the point of impact.
public sealed partial class MainBatScript
{
    private const string Cage = "CageObstacle";
    private const string HairBall = "HairBallObstacle";

    /// <summary>The balls of this shot whose destruction or fall is still to come.</summary>
    public readonly List<Ball> destroyingBalls = [];

    /// <summary>Destroys balls in waves that spread from the first of them. The first wave goes at once.</summary>
    /// <param name="b">The balls.</param>
    /// <param name="speed">The pause after each wave, in seconds.</param>
    /// <param name="byPower">Unbreakable balls go too.</param>
    /// <param name="callback">Runs after the last wave.</param>
    /// <param name="stepCallback">Runs after each wave, with the balls that it destroyed.</param>
    public void DestroyBallsArray(List<Ball> b, float speed = 0f, bool byPower = false, Action? callback = null, Action<List<Ball>>? stepCallback = null)
    {
        var balls = b.Where(ball => ball.Exists() && !ball.Destroyed && (!ball.isButterBall || ball.IsButterBallCanBreakAble())).Distinct().ToList();
        foreach (var ball in balls)
        {
            ball.ballListDis = Vector3.Distance(ball.Node.Position, balls[0].Node.Position);
            ball.isReadyDestroy = true;
        }

        var waves = Waves.BuildGroupBombQueue(balls.OrderBy(ball => ball.ballListDis), GridNeighbours);
        StartRoutine(DestroyCor(waves, speed, byPower, callback, stepCallback));
    }

    public void DestroySingleBall(Node? destroyBall) => DestroySingle(destroyBall);

    public void DestroySingle(Node? obj)
    {
        if (obj.OrNull()?.Get<Ball>() is not { } ball)
        {
            return;
        }

        if (ball.Node.Tag == "light")
        {
            Sounds.PlaySound(Sounds.spark);
            DestroyLine(ball);
        }

        Burst(ball);
        ball.CheckNearBreakable();
    }

    public void destroyAllballs()
    {
        foreach (var ball in Board.ActiveBalls().Where(ball => ball.Node.Tag != BoardTags.CentreBall))
        {
            Burst(ball);
        }
    }

    /// <summary>Adds a ball and its neighbours to a list where they carry a "CageObstacle" or a "HairBallObstacle".</summary>
    public void CollectAroundObstacle(List<Ball> ballList, Ball checkBall, string findObstacle)
    {
        foreach (var ball in checkBall.nearBalls.Prepend(checkBall))
        {
            if (ball.Exists() && ((findObstacle == Cage && ball.IsCageObstacle) || (findObstacle == HairBall && ball.IsHairBallObstacle)))
            {
                AddOnce(ballList, ball);
            }
        }
    }

    public void BrokeCageObstacle(List<Ball> b) => b.ForEach(ball => ball.OrNull()?.ClearCage());

    public void BrokeHairBallObstacle(List<Ball> b) => b.ForEach(ball => ball.OrNull()?.ClearHairBall());

    public void BreakWoodBalls(List<Ball> b)
    {
        foreach (var ball in b.Distinct().Where(ball => ball.Exists() && !ball.Destroyed))
        {
            ball.PrepareOpenBreakableBall();
        }
    }

    /// <summary>Destroys a ball with its pay and its own power.</summary>
    private static void Burst(Ball ball, bool destroyAnyway = false) => ball.DoDestroy(destroyAnyway, null, null, justDestroy: false, resetGhostDelay: true, isHideGoldView: false);

    private static IEnumerable<Ball> GridNeighbours(Ball ball) => ball.square.OrNull()?.GetNeighbortBall(isRemoveSelf: true) ?? [];

    private IEnumerator<Wait> DestroyCor(Queue<List<Ball>> queueBallList, float speed, bool byPower, Action? callback, Action<List<Ball>>? stepCallback)
    {
        List<Ball> cageObstacleList = [], hairBallObstacleList = [], allCanBreakBall = [];
        while (queueBallList.TryDequeue(out var wave))
        {
            List<Ball> destroyed = [];
            foreach (var ball in wave.Where(ball => ball.Exists()))
            {
                AddOnce(destroyingBalls, ball);
                CollectAroundObstacle(cageObstacleList, ball, Cage);
                CollectAroundObstacle(hairBallObstacleList, ball, HairBall);
                if (!ball.IsNeedClearObstacle())
                {
                    destroyed.Add(ball);
                    Burst(ball, byPower);
                    allCanBreakBall.AddRange(ball.GetAroundCanBreakBall());
                }
            }

            stepCallback?.Invoke(destroyed);
            yield return speed > Time.PhysicsStepSeconds ? Wait.Seconds(speed) : Wait.PhysicsStep;
        }

        BrokeCageObstacle(cageObstacleList);
        BrokeHairBallObstacle(hairBallObstacleList);
        BreakWoodBalls(allCanBreakBall);
        callback?.Invoke();
    }
}
