namespace Tumblewick;

// The upkeep of webs, timing balls and hair balls between shots.
public sealed partial class MainBatScript
{
    /// <summary>For each leg of a web, clockwise from the top, the two directions between which it points.</summary>
    private static readonly ShotPosDir[][] WebLegs =
    [
        [ShotPosDir.LeftUp, ShotPosDir.RightUp],
        [ShotPosDir.Right, ShotPosDir.RightUp],
        [ShotPosDir.Right, ShotPosDir.RightDown],
        [ShotPosDir.LeftDown, ShotPosDir.RightDown],
        [ShotPosDir.Left, ShotPosDir.LeftDown],
        [ShotPosDir.Left, ShotPosDir.LeftUp],
    ];

    /// <summary>The hair balls that are hopping.</summary>
    public readonly List<Node> HairBallObstacleList = [];

    /// <summary>The count of shots at which the hair balls last hopped.</summary>
    private int _hairBallsHoppedAtShot = -1;

    public void SetAllSpiderWebBallState(bool isFromReCall)
    {
        foreach (var ball in TaggedBalls().Where(ball => ball.IsSpiderWebBall))
        {
            SetSpiderWebBallState(ball, isFromReCall);
        }
    }

    /// <summary>Shows those legs of a ball's web that still have a ball to hold on to.</summary>
    public void SetSpiderWebBallState(Ball objBall, bool isFromReCall)
    {
        if (objBall.square is not { } cell || WebOf(objBall) is not { } web)
        {
            return;
        }

        var lostLegs = 0;
        for (var leg = 0; leg < WebLegs.Length; leg++)
        {
            var isHeld = FindNearTowGridHaveBall(cell, leg);
            var isLost = !isHeld && web.Children[leg].Active;
            web.Children[leg].Active = isHeld;
            lostLegs += isLost ? 1 : 0;
            if (isLost && isHaveShotBall && !isFromReCall)
            {
                // The effects count the legs like a clock, with the top one last.
                objBall.PlaySpiderPrefabDestroyEff(leg == 0 ? WebLegs.Length : leg);
            }
        }

        if (lostLegs == 0 || lostLegs == WebLegs.Length)
        {
            web.Active = lostLegs == 0;
        }
    }

    /// <summary>Whether there is a ball on either side of a web's leg.</summary>
    public bool FindNearTowGridHaveBall(Square squCenter, int findDir) => WebLegs[findDir]
        .Where(direction => !LeavesGridSideways(squCenter, direction))
        .Select(direction => Battle.GetSquareWithData(squCenter, direction))
        .Any(cell => cell.Exists() && cell != squCenter && cell.Busy.Exists());

    public void ChangeAllTimingBallColor()
    {
        var balls = TaggedBalls().Where(ball => ball.IsTimingRandomBall && !ball.Destroyed).ToList();
        balls.ForEach(ChangeTimingBallColor);
        if (balls.Count > 0)
        {
            Sounds.PlaySound(Sounds.bianselong);
        }
    }

    /// <summary>Lets every hair ball hop to a neighbouring ball, once a move, though the grid may move more than once for a shot.</summary>
    public void MoveAllHairBallOstacle()
    {
        // Their ball keeps a hopping hair ball's layers until it lands, so a second round would send it off twice.
        if (Battle.HaveHairBallMove() || _hairBallsHoppedAtShot == Battle.curGameSeqShotBallCnt)
        {
            return;
        }

        _hairBallsHoppedAtShot = Battle.curGameSeqShotBallCnt;

        foreach (var ball in TaggedBalls().Where(ball => ball.IsHairBallObstacle && ball.hairBallObstacleState > 0 && !ball.Destroyed))
        {
            if (ball.GetPropBallObj(GameConstants.PropBallEnum.HairBallObstacle) is { } hairBall)
            {
                HairBallObstacleList.Add(hairBall);
                Battle.HairBallFindNewBall(hairBall);
            }
        }
    }

    /// <summary>Hands a hair ball that has finished its hop over to the ball on which it landed.</summary>
    public void HairBallEndMove(Node hairBallObstacle, Ball? findBall, Ball? originHaveBall)
    {
        HairBallObstacleList.Remove(hairBallObstacle);
        if (!findBall.Exists() || originHaveBall is null)
        {
            return;
        }

        findBall.isReadyMoveHairBall = false;
        hairBallObstacle.SetParent(findBall.Node.Children[0]);
        findBall.hairBallObstacleState = originHaveBall.hairBallObstacleState;
        findBall.IsHairBallObstacle = true;
        originHaveBall.hairBallObstacleState = 0;
        originHaveBall.IsHairBallObstacle = false;
        hairBallObstacle.Require<HairBallObstacle>().MoveAnimaEnd();
    }

    private static Node? WebOf(Ball ball) => ball.Node.Find(Battle.GetBallChild("SpiderWebBall/spiderAnim"));

    private static bool LeavesGridSideways(Square cell, ShotPosDir direction)
    {
        // An odd row is shifted right and one cell shorter, so it has cells above and below both of its ends.
        var isOdd = cell.IsShifted;
        var lastColumn = HexGrid.LastColumnOf(cell.row);
        return direction switch
        {
            ShotPosDir.Left => cell.col == 0,
            ShotPosDir.Right => cell.col == lastColumn,
            ShotPosDir.LeftUp or ShotPosDir.LeftDown => !isOdd && cell.col == 0,
            _ => !isOdd && cell.col == lastColumn,
        };
    }

    private static void ChangeTimingBallColor(Ball ball)
    {
        ball.KeepDeadBallInfo(ball.Node, UndoList.Changed);
        var others = LevelData.levelColors.Values.Where(color => color != ball.itemKind.color).ToList();
        if (others.Count > 0)
        {
            var color = Utility.PickOne(others);
            ball.Node.Require<ColorManager>().SetColor(color);
            ball.ChangeTimingBallTexture(color, ball.Node);
        }
    }
}
