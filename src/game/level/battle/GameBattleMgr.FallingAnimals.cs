namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>With no free cell just above it, an animal takes one in this many of the board's lowest rows.</summary>
    private const int FallbackRows = 10;

    /// <summary>Sends every pet and plane that has lost its hold to a free cell, or to the target icon if there is none.</summary>
    public void SetFallBallNewSquare()
    {
        var freeCells = FindNearBallsSquare(Board.ActiveBalls().FindAll(HasRoomForNeighbour));
        var ghostCell = LevelData.IsGhostLevel ? Board.GetSquare(_ghostLastPos.row, _ghostLastPos.col) : null;
        Controller.FallBallList.RemoveAll(ball => !ball.Exists());
        foreach (var animal in Enumerable.Reverse(Controller.FallBallList).ToList())
        {
            var plane = animal.IsFallAnimalMode ? animal.GetPropBallObj(GameConstants.PropBallEnum.FallAnimalBall)?.Get<FallAnimalMode>() : null;
            if (animal.isFlyingToNewPos || animal.isFlyToOriginPos || plane?.findNewSquare is not null)
            {
                continue;
            }

            if (freeCells.Count == 0)
            {
                animal.StartRoutine(animal.FlyToTarget());
                continue;
            }

            var cell = Utility.PickOne(BestCellsFor(animal, freeCells, ghostCell));
            freeCells.Remove(cell);
            SendAnimal(animal, plane, cell);
        }
    }

    /// <summary>The free cells that touch the given balls, apart from the top row and the ghost's cell.</summary>
    public List<Square> FindNearBallsSquare(List<Ball> canStayBallList) =>
    [
        .. canStayBallList
            .Where(ball => ball.Exists() && ball.square.Exists())
            .SelectMany(ball => PlacesAround(ball.square!))
            .Where(place => place is { row: > 0, col: >= 0 and < GameConstants.MeshesColumns } && place != _ghostLastPos)
            .Select(place => Board.GetSquare(place.row, place.col))
            .Where(IsFree)
            .Distinct(),
    ];

    private static (int row, int col)[] PlacesAround(Square cell)
    {
        var (row, col) = (cell.row, cell.col);
        var left = HexGrid.DiagonalLeft(row, col);
        return [(row - 1, left), (row - 1, left + 1), (row, col - 1), (row, col + 1), (row + 1, left), (row + 1, left + 1)];
    }

    private static bool HasRoomForNeighbour(Ball ball)
    {
        if (ball.Destroyed || ball.falling || !ball.square.Exists())
        {
            return false;
        }

        var atEdge = ball.square.IsShifted ? 5 : 3;
        return ball.nearBalls.Count < (ball.square.col is 0 or GameConstants.MeshesColumns - 1 ? atEdge : SixNeighbours);
    }

    /// <summary>In a ghost level, neither the ghost's cell nor one low enough to be cleared will do.</summary>
    private static List<Square> BestCellsFor(Ball animal, List<Square> freeCells, Square? ghostCell)
    {
        var height = Board.GlobalMeshes.ToLocal(animal.Node.Position).Y;
        var above = freeCells.FindAll(cell => cell.Node.LocalPosition.Y >= height && !(ghostCell is not null && (cell == ghostCell || cell.Node.Position.Y <= G_ghostClearBallMinY)));
        var best = above.FindAll(cell => cell.Node.LocalPosition.Y <= height + SearchHeight);
        if (best.Count == 0 && Board.GetLowestBallSquare() is { } lowest)
        {
            best = above.FindAll(cell => cell.row > lowest.row - FallbackRows);
        }

        return best.Count > 0 ? best : freeCells;
    }

    private static void SendAnimal(Ball animal, FallAnimalMode? plane, Square cell)
    {
        plane?.findNewSquare = cell;
        if (animal.isTarget)
        {
            animal.PlaySkelAnima("bird_m2", isLoop: true);
        }

        animal.Node.SetParent(cell.Node);
        Tween.StopAll(animal.Node);
        animal.isFlyingToNewPos = true;
        cell.Busy = animal;
        Tween.MoveLocal(animal.Node, Vector3.Zero, GameConstants.FallAnimalMoveTime, Ease.InOutQuad)
            .OnComplete(() => Controller.ResetFallingAnimal(animal, isReCall: false));
        plane?.ScaleBall();
    }
}
