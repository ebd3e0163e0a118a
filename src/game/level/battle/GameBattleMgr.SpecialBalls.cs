namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const float SweepLength = 11f;

    // Pets on their way to the target icon and clone balls changing colour; the level cannot run out of moves meanwhile.
    private int _flyBirdNum;
    private int _cloneBallChangeColorNum;

    public void ChangeFiyBirdNum(int changeNum) => _flyBirdNum += changeNum;

    public void ResetFlyBirdNum() => _flyBirdNum = 0;

    public bool IsNoBirdFiyToTarget() => _flyBirdNum == 0;

    public void ChangeNumOfIngCloneBall(int changeNum) => _cloneBallChangeColorNum += changeNum;

    public void ReSetCloneBallChangeColorNum() => _cloneBallChangeColorNum = 0;

    public bool IsNoCloneBallChange() => _cloneBallChangeColorNum == 0;

    /// <summary>Has a hair ball jump to the first neighbour that has none, or stops counting it as moving.</summary>
    public void HairBallFindNewBall(Node hairBallObs)
    {
        if (hairBallObs.Exists() && hairBallObs.Parent?.Parent is null)
        {
            return;
        }

        var origin = hairBallObs.OrNull()?.Parent?.Parent?.Get<Ball>();
        var next = origin?.nearBalls.Find(ball => ball.Exists() && !ball.isReadyMoveHairBall && !ball.IsHaveHairBall());
        if (origin is null || next is null)
        {
            Controller.HairBallObstacleList.Remove(hairBallObs);
            return;
        }

        next.isReadyMoveHairBall = true;
        hairBallObs.SetParent(next.square?.Node);
        hairBallObs.Require<HairBallObstacle>().PlayMoveAnima(next, origin);
    }

    /// <summary>Flips every shell on the board: open ones close and closed ones open.</summary>
    public void CloseAllOpenCloseObstacle()
    {
        foreach (var ball in Board.ActiveBalls().Where(ball => !ball.falling && ball.IsOpenCloseObstacle))
        {
            ball.Node.Find(GetBallChild(ball.OpenCloseObstacleName))?.Get<OpenCloseObstacle>()?.OpenOrClose();
        }
    }

    /// <summary>The cells that a power ball would clear from a cell, or from its own.</summary>
    public List<Square> PowerUpBallCanClearBall(Ball? inHandBall, Square? ballSquare)
    {
        if (!inHandBall.Exists() || (ballSquare.OrNull() ?? inHandBall.square) is not { } centre)
        {
            return [];
        }

        var sweeps = BallAssistMgr.Instance;
        return inHandBall.PowerUp switch
        {
            Powerups.MICLEAR => sweeps.GetXClearSquares(centre, BallAssistMgr.SixDirections, SweepLength, out _, shotWidth: 2, includeUpDown: true),
            Powerups.XCLEAR => sweeps.GetXClearSquares(centre, BallAssistMgr.DiagonalDirections, SweepLength, out _, shotWidth: 1, includeUpDown: false),
            Powerups.WATER => [.. Enumerable.Range(0, HexGrid.LastColumnOf(centre.row) + 1).Select(col => Board.GetSquare(centre.row, col))],
            _ => Controller.GetAroundSquare(centre, inHandBall.GetPowerBallRadius()),
        };
    }
}
