namespace Tumblewick;

public sealed partial class BallAssistMgr
{
    private const int LockAreaCount = 11;

    /// <summary>How far from an area's centre its keys may lie: six balls.</summary>
    private const float KeyRange = 4.08f;

    /// <summary>The balls of each lock area, by its number.</summary>
    public readonly List<List<Ball>> G_lockAreas = [];

    /// <summary>The numbers of the areas that the level has, in the order in which they appeared.</summary>
    public readonly List<int> G_lockAreaIndexs = [];
    public readonly List<LockKeyInfo> G_lockKeysInfo = [];

    public void AddLockAreaObj(Ball target, int areaIdx)
    {
        MakeRoomForAreas(areaIdx + 1);
        if (!G_lockAreas[areaIdx].Contains(target))
        {
            G_lockAreas[areaIdx].Add(target);
        }

        if (!G_lockAreaIndexs.Contains(areaIdx))
        {
            G_lockAreaIndexs.Add(areaIdx);
        }
    }

    public void RemoveLockAreaObj(Ball target)
    {
        foreach (List<Ball> area in G_lockAreas)
        {
            area.Remove(target);
        }
    }

    public void AddLockKeyObj(Ball parent) => Controller.lockKeyPrefab.Instantiate().CentreUnder(parent.ballViewParent);

    /// <summary>Gives each lock area its keys, on balls near it and, as far as there are such, below its top.</summary>
    public void RandomGenKeysInBalls()
    {
        if (G_lockAreaIndexs.Count == 0)
        {
            return;
        }

        RefreshLockKeyInfos();
        List<Ball> balls = Board.ActiveBalls();
        foreach (LockKeyInfo area in G_lockKeysInfo)
        {
            area.balls.AddRange(balls.Where(ball =>
                ball.butterBallType != LikeButterBall.LockArea && IsNear(area, ball) && ball.Node.Position.Y < area.posMaxY));
        }

        List<Ball> spare = [.. balls.Except(G_lockKeysInfo.SelectMany(area => area.balls))];
        foreach (LockKeyInfo area in G_lockKeysInfo.Where(area => area.balls.Count < area.needKeyNum))
        {
            area.balls.AddRange(spare.Where(ball => IsNear(area, ball)));
            spare.RemoveAll(area.balls.Contains);
        }

        G_lockKeysInfo.ForEach(PlaceKeys);
    }

    private static bool IsNear(LockKeyInfo area, Ball ball) => Vector3.Distance(area.centerPos, ball.Node.Position) < KeyRange;

    private static void PlaceKeys(LockKeyInfo area)
    {
        for (; area.needKeyNum > 0 && area.balls.Count > 0; area.needKeyNum--)
        {
            Ball bearer = Utility.PickOne(area.balls);
            bearer.IsLockKeyObj = true;
            bearer.LockKeyIdx = area.areaIdx;
            area.balls.Remove(bearer);
        }
    }

    private void RefreshLockKeyInfos()
    {
        G_lockKeysInfo.Clear();
        G_lockKeysInfo.AddRange(G_lockAreaIndexs.Select(index => new LockKeyInfo(index, G_lockAreas[index])));
    }

    private void InitLockAreas() => MakeRoomForAreas(LockAreaCount);

    private void ClearLockAreas() => G_lockAreas.ForEach(area => area.Clear());

    private void MakeRoomForAreas(int count)
    {
        while (G_lockAreas.Count < count)
        {
            G_lockAreas.Add([]);
        }
    }
}
