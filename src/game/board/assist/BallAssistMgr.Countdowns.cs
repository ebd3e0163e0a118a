/*
 * Steps the balls in one shared list together. AddSubLifeObj enters a ball once with its starting
 * number, the end of a round takes one from each ball, and an undo gives one back.
 */
namespace Tumblewick;

public sealed partial class BallAssistMgr
{
    private const int ShortestCountdown = 5;
    private const int LongestCountdown = 10;

    public readonly List<Ball> G_subLifeBall = [];

    /// <summary>Hangs a counter on a ball and, unless the ball is counting already, starts it at a random number.</summary>
    public Node AddSubLifeObj(Ball target)
    {
        Node counter = Controller.subLifePrefab.HangOn(target.ballViewParent);
        if (!G_subLifeBall.Contains(target))
        {
            target.subLifeNode = counter;
            G_subLifeBall.Add(target);
            target.CurSubLifeCntTime = target.BaseSubLifeCntTime = Rng.Range(ShortestCountdown, LongestCountdown + 1);
        }

        return counter;
    }

    public void RemoveSubLifeObj(Ball obj) => G_subLifeBall.Remove(obj);

    public void OnRebackfinishedAfterHalfSecond() => CountingBalls().ForEach(ball => ball.AddCurSLifeCntTime(1));

    private IEnumerator<Wait> GameRndEndProcess()
    {
        // The list is read only after this wait, so balls removed meanwhile are not stepped.
        yield return Wait.Seconds(0.1f);
        CountingBalls().ForEach(ball => ball.SubCurSLifeCntTime(1));
    }

    /// <summary>
    /// A copy, because List.ForEach throws if stepping a ball changes the list.
    /// </summary>
    private List<Ball> CountingBalls() => [.. G_subLifeBall];
}
