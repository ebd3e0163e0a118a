namespace Tumblewick;

public sealed partial class Ball
{
    /// <summary>The ball is under a cover that joins up with its neighbours'.</summary>
    public bool isButterBall
    {
        get;
        set
        {
            field = value;
            CountAsButterBall();
        }
    }
    public LikeButterBall butterBallType;

    /// <summary>All six neighbours are under the same cover.</summary>
    public bool isFullButterBall;

    /// <summary>The running waves have already listed this wooden ball for breaking.</summary>
    public bool isHadInClearList;

    /// <summary>Whether this ball is one of the <see cref="ButterBallCount"/>.</summary>
    private bool _isCountedAsButter;

    private bool _isGone;

    /// <summary>How many balls that have not been destroyed are under a cover. While none is, there are no patches to lay.</summary>
    public static int ButterBallCount { get; private set; }

    private bool HasCloud => IsHavePropPrefab(GameConstants.PropBallEnum.CloudObstacle);

    private bool IsWood => IsKind(GameConstants.WoodBallOriginIdx) || IsKind(GameConstants.WoodBallIdx);

    /// <summary>A falling ball and the last piece of a wooden one break nothing around them.</summary>
    private bool BreaksNeighbours => !falling && !IsKind(GameConstants.WoodBallIdx);

    /// <summary>Whether the ball is under a cloud; with <paramref name="isCheckDefaultIdx"/>, only the flower bed counts.</summary>
    public bool CheckIsDefaultCloudBall(bool isCheckDefaultIdx) =>
        HasCloud && (!isCheckDefaultIdx || cloudShowIndex == GameConstants.GameGrassDefaultIndex);

    public bool IsButterBallCanBreakAble() => isButterBall && butterBallType is LikeButterBall.ButterBall or LikeButterBall.GrassBall;

    /// <summary>One hit on a breakable or covered ball: it loses its cover, turns into its next kind or, having none, bursts.</summary>
    public void OpenBreakableBall()
    {
        if (ClearHairBall())
        {
            return;
        }

        PlayOpenBreakBallEffct(ballParent: true);
        if (IsButterBallCanBreakAble())
        {
            isButterBall = false;
            MainBatScript.isDoRefreshButter = true;
        }

        if (!HasCloud && ItemKind.appearBallAfterDestroyNum <= 0)
        {
            DoDestroy();
        }
        else if (HasCloud || ItemKind.GetNextBallAfterDestroy().color == ItemColor.random)
        {
            Node.Require<ColorManager>().ChangeRandomColor();
        }
        else
        {
            isHadInClearList = false;
            KeepDeadBallInfo(Node, UndoList.Changed);
            itemKind = ItemKind.GetNextBallAfterDestroy();
            SetOnDestroyEffectPrefab();
        }
    }

    public void PrepareOpenBreakableBall() => OpenBreakableBall();

    /// <summary>Hits every breakable or clouded ball next to this one.</summary>
    public void CheckNearBreakable()
    {
        foreach (Ball ball in BallsAround(Node.Position, ReachDistance))
        {
            if (DistanceTo(ball) <= ReachDistance && (ball.ItemKind.itemType == ItemTypes.Breakable || ball.IsWood || ball.HasCloud))
            {
                ball.OpenBreakableBall();
            }
        }
    }

    /// <summary>Lists the wooden balls around this one that no other ball of the running waves has listed.</summary>
    public List<Ball> GetAroundCanBreakBall()
    {
        List<Ball> wood = BreaksNeighbours ? BallsInNeighbourCells().FindAll(ball => ball.IsWood && !ball.isHadInClearList) : [];
        wood.ForEach(ball => ball.isHadInClearList = true);
        return wood;
    }

    /// <summary>Shows the ball's butter or flower bed breaking, on the ball or, if that is about to go, in its place.</summary>
    public void PlayOpenBreakBallEffct(bool ballParent)
    {
        if (!IsButterBallCanBreakAble())
        {
            return;
        }

        Node? parent = ballParent ? Node : null;
        if (butterBallType == LikeButterBall.GrassBall && cloudShowIndex == GameConstants.GameGrassDefaultIndex)
        {
            Sounds.PlaySound(Sounds.caoping);
            Controller.butterGrassBreakEffct.Borrow(Node.Position, parent).LocalScale = Vector3.One;
            GameBattleMgr.G_lastShotClearGrassBallNum++;
        }
        else
        {
            Sounds.PlaySound(Sounds.huangyou);
            Controller.butterBallBreakEffct.Borrow(Node.Position, parent);
            GameBattleMgr.G_lastShotClearButterBallNum++;
        }
    }

    private void CountAsButterBall()
    {
        var isCounted = isButterBall && !_isGone;
        ButterBallCount += (isCounted ? 1 : 0) - (_isCountedAsButter ? 1 : 0);
        _isCountedAsButter = isCounted;
    }

    private void CoverWith(LikeButterBall cover)
    {
        isButterBall = true;
        butterBallType = cover;
    }

    private List<Ball> BallsInNeighbourCells() =>
        [.. Board.GetSquaresAround(square, 1).Select(cell => cell.Busy).OfType<Ball>()];

    private void OpenIceAndCloudsAround()
    {
        if (IsWinning || !BreaksNeighbours)
        {
            return;
        }

        foreach (Ball ball in BallsInNeighbourCells())
        {
            if (ball.IsKind(GameConstants.IceBallOriginIdx) || ball.HasCloud)
            {
                ball.OpenBreakableBall();
            }
        }
    }
}
