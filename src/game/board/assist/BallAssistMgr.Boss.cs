namespace Tumblewick;

public sealed partial class BallAssistMgr
{
    /// <summary>A path cell names its exit by the exit's number plus this.</summary>
    private const int PathCodeOffset = 2;

    /// <summary>The boss's exits, in the order of their numbers.</summary>
    public static readonly List<BossOutInfoNode> G_BossOutInfoList = [];

    /// <summary>The last number that an exit was given automatically.</summary>
    public static int G_BossOutIndex;

    public void ClearAllBossOutInfos()
    {
        G_BossOutInfoList.Clear();
        G_BossOutIndex = 0;
    }

    public bool FindBossOutWithIndex(int index) => BossOut(index) is not null;

    /// <summary>Adds or completes an exit. Number -1 takes the next free one; a negative cell leaves its place open.</summary>
    public void AddBossOutInfo(int outIndex, int row, int col)
    {
        if (outIndex == -1)
        {
            outIndex = ++G_BossOutIndex;
        }

        if (!FindBossOutWithIndex(outIndex))
        {
            InsertInOrder(G_BossOutInfoList, new BossOutInfoNode(outIndex), (a, b) => a.CompareTo(b));
        }

        if (row >= 0 && col >= 0)
        {
            SetBossOutRowCol(outIndex, row, col);
        }
    }

    public void SetBossOutRowCol(int outIndex, int row, int col)
    {
        if (BossOut(outIndex) is { } exit)
        {
            (exit.row, exit.col) = (row, col);
        }
    }

    /// <summary>Records a path cell written as "exit/step"; anything else is ignored.</summary>
    public void AddPath(string pathStr, int row, int col)
    {
        if (pathStr.Split('/') is [var exitText, var stepText, ..] && int.TryParse(exitText, out int code) && int.TryParse(stepText, out int step))
        {
            AddBossOutInfo(code - PathCodeOffset, -1, -1);
            AddPathInfo(code - PathCodeOffset, step, row, col);
        }
    }

    public void AddPathInfo(int outIndex, int pathIndex, int row, int col)
    {
        if (BossOut(outIndex) is { } exit)
        {
            InsertInOrder(exit.pathArr, new BossPathInfoNode(pathIndex, row, col), (a, b) => a.CompareTo(b));
        }
    }

    /// <summary>Puts a ball that never falls on every exit that has a place.</summary>
    public void CreateBossOutBall()
    {
        foreach (BossOutInfoNode exit in G_BossOutInfoList)
        {
            if (exit.row >= 0 && Board.CreateBallWithMapStr("1", exit.row, exit.col) is { } ball)
            {
                ball.IsLockPosBall = true;
                ball.IsBallOutPos = true;
            }
        }
    }

    private static BossOutInfoNode? BossOut(int index) => G_BossOutInfoList.Find(exit => exit.outIndex == index);

    private static void InsertInOrder<T>(List<T> sorted, T item, Comparison<T> order) =>
        sorted.Insert(sorted.FindLastIndex(other => order(item, other) > 0) + 1, item);
}
