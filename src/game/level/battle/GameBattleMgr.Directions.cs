namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const float FullTurn = 360f;

    public readonly List<ShotPosDir> shotPosDirList =
        [ShotPosDir.Left, ShotPosDir.LeftDown, ShotPosDir.LeftUp, ShotPosDir.Right, ShotPosDir.RightDown, ShotPosDir.RightUp];

    // Where the aim line meets the ball it hits, in degrees counter-clockwise from the x axis.
    public float saveDrawHitPosAngle;
    public float saveDrawBounceAngle;

    /// <summary>The six directions, counter-clockwise from the right.</summary>
    private readonly List<PosDirLinkNode> _dirLinkList = InitPositionLinkList();

    /// <summary>The side of a ball at an angle. Only on round levels can that be an upper side.</summary>
    public ShotPosDir GetPosDirFromAngle(float shotAngle, Square? shotAtSqu = null) => (NormaliseAngle(shotAngle), IsTargetRoundGame()) switch
    {
        ( >= 340f, _) => ShotPosDir.Right,
        ( > 270f, _) => ShotPosDir.RightDown,
        ( > 200f, _) => ShotPosDir.LeftDown,
        ( > 160f, _) => ShotPosDir.Left,
        ( >= 90f, false) => ShotPosDir.Left,
        (_, false) => ShotPosDir.Right,
        ( > 90f, true) => ShotPosDir.LeftUp,
        ( > 20f, true) => ShotPosDir.RightUp,
        ( < 20f, true) => ShotPosDir.Right,
        _ => ShotPosDir.None,
    };

    /// <summary>The same angle above 0 and up to 360.</summary>
    private static float NormaliseAngle(float degrees) => degrees % FullTurn is > 0f and var rest ? rest : (degrees % FullTurn) + FullTurn;

    /// <summary>A cell's neighbour. Beyond an edge of the grid that is the nearest cell inside it.</summary>
    public Square? GetSquareWithData(Square? ori, ShotPosDir posDir)
    {
        if (!ori.Exists())
        {
            return null;
        }

        var diagonalLeft = HexGrid.DiagonalLeft(ori.row, ori.col);
        return posDir switch
        {
            ShotPosDir.Left => Board.GetSquare(ori.row, ori.col - 1),
            ShotPosDir.Right => Board.GetSquare(ori.row, ori.col + 1),
            ShotPosDir.LeftUp => Board.GetSquare(ori.row - 1, diagonalLeft),
            ShotPosDir.RightUp => Board.GetSquare(ori.row - 1, diagonalLeft + 1),
            ShotPosDir.LeftDown => Board.GetSquare(ori.row + 1, diagonalLeft),
            ShotPosDir.RightDown => Board.GetSquare(ori.row + 1, diagonalLeft + 1),
            _ => null,
        };
    }

    public bool CheckDirIsBeUsed(Square? ori, ShotPosDir posDir) => !IsFree(GetSquareWithData(ori, posDir));

    public PosDirLinkNode? GetNodeFromDir(ShotPosDir dir) => GetIdxFromDirList(dir) is >= 0 and var index ? _dirLinkList[index] : null;

    public int GetIdxFromDirList(ShotPosDir dir)
    {
        for (var i = 0; i < _dirLinkList.Count; i++)
        {
            if (_dirLinkList[i].dir == dir)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The steps from one direction to another the shorter way round, from 0 to 3.</summary>
    public int GetTwoDirDis(ShotPosDir from, ShotPosDir end)
    {
        var steps = Math.Abs(GetIdxFromDirList(from) - GetIdxFromDirList(end));
        return Math.Min(steps, _dirLinkList.Count - steps);
    }

    /// <summary>The direction between two that are two steps apart; otherwise none.</summary>
    public ShotPosDir GetDirBetweenTwoDirDis(ShotPosDir from, ShotPosDir end) => (GetNodeFromDir(from), GetNodeFromDir(end)) switch
    {
        ({ } a, { } b) when a.leftDir == b.rightDir => a.leftDir,
        ({ } a, { } b) when a.rightDir == b.leftDir => a.rightDir,
        _ => ShotPosDir.None,
    };

    /// <summary>Finds the cell in which a shot lands that hits a ball: on the side that was hit, or else next to that side.</summary>
    /// <returns>False if <paramref name="busySquare"/> is that free cell; true if the rule found none.</returns>
    public bool GetDirFromAngle(Ball targetBall, float hitPosAngle, float bouncePosAngle, out ShotPosDir retDir, out Square? busySquare)
    {
        var origin = targetBall.square;
        var hitSide = GetPosDirFromAngle(hitPosAngle, origin);
        if (hitSide == ShotPosDir.Right && origin.Exists() && origin.col == HexGrid.LastColumnOf(origin.row))
        {
            hitSide = ShotPosDir.RightDown;
        }

        retDir = hitSide;
        busySquare = GetSquareWithData(origin, hitSide);
        if (origin is null || busySquare is null || IsFree(busySquare))
        {
            return busySquare is null;
        }

        retDir = GetPosDirFromAngle(bouncePosAngle, origin);
        switch (GetTwoDirDis(hitSide, retDir))
        {
            case 0 when SideNextTo(hitSide, hitPosAngle, origin) is var next && !CheckDirIsBeUsed(origin, next):
                retDir = next;
                break;
            case 2 when GetDirBetweenTwoDirDis(hitSide, retDir) is not ShotPosDir.None and var between:
                retDir = between;
                break;
            case 1 or 2:
                break;
            default:
                return true;
        }

        busySquare = GetSquareWithData(origin, retDir);
        return !IsFree(busySquare);
    }

    private static List<PosDirLinkNode> InitPositionLinkList() =>
    [
        new(ShotPosDir.Right, ShotPosDir.RightUp, ShotPosDir.RightDown),
        new(ShotPosDir.RightUp, ShotPosDir.LeftUp, ShotPosDir.Right),
        new(ShotPosDir.LeftUp, ShotPosDir.Left, ShotPosDir.RightUp),
        new(ShotPosDir.Left, ShotPosDir.LeftDown, ShotPosDir.LeftUp),
        new(ShotPosDir.LeftDown, ShotPosDir.RightDown, ShotPosDir.Left),
        new(ShotPosDir.RightDown, ShotPosDir.Right, ShotPosDir.LeftDown),
    ];

    private ShotPosDir SideNextTo(ShotPosDir side, float hitPosAngle, Square origin)
    {
        var node = GetNodeFromDir(side)!;
        var isRightHalf = NormaliseAngle(hitPosAngle) is < 90f or > 270f;
        var turnsLeft = isRightHalf ? origin.col < HexGrid.LastColumnOf(origin.row) : origin.col == 0;
        return turnsLeft ? node.leftDir : node.rightDir;
    }
}
