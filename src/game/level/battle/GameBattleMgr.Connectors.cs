/*
 * Joins neighbouring butter, grass and lock balls into patches by laying pooled pieces over the
 * grid. A refresh returns the old pieces, collects the patch balls and covers the enclosed ones,
 * then lays links and triangles around the others. Each laid piece is listed in _butterMaskBall
 * until RestoreButterRes hands it back. The triangles in _saveThreeBallInfo outlive a refresh, so
 * grass keeps its colours until ResetConnectors forgets them.
 */
namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    private const int SixNeighbours = 6;
    /// <summary>
    /// Passed in when a triangle has no saved colour yet, and returned for pieces that show no
    /// grass colour.
    /// </summary>
    private const int NoGrassColor = -1;
    private const float ConnectorZ = 0.5f;
    private const float OffScreenMargin = 0.5f;
    private const float ShortestLink = 0.2f;
    private const float LongestLadderLink = 2.04f;
    private const float LongestTriangleSide = 0.78f;
    private const float LongestGrassTriangleSide = 0.68f;
    private const float SameTriangleDistance = 0.34f;

    /// <summary>The level's three grass colours, the most frequent first.</summary>
    private static int[] colorGrass = [0, 1, 2];

    /// <summary>
    /// Matched by position with colorGrass, so both need the same length; 16 of the total 20
    /// belongs to the first colour.
    /// </summary>
    private readonly int[] _grass_weight = [16, 3, 1];

    /// <summary>The connector pieces that are laid over the grid.</summary>
    private readonly List<Node> _butterMaskBall = [];

    private readonly List<Ball> G_AllButterBall = [];
    private readonly List<ThreeBallPosInfo> _saveThreeBallInfo = [];

    /// <summary>Lays anew the pieces that join butter, grass and lock balls into patches: for all of them, or those on screen.</summary>
    public void Real_RefreshButter(bool isUseAll)
    {
        // Must come before anything is laid, because it returns everything in _butterMaskBall to
        // the pool.
        RestoreButterRes();
        TestButterBall(isUseAll);
        RefreshButterBallSprite();
        Controller.ghostMeshPosY = Board.GlobalMeshes.Position.Y;
    }

    public void RestoreButterRes()
    {
        _butterMaskBall.ForEach(piece => ObjectPoolMgr.Instance.Restor(piece));
        _butterMaskBall.Clear();
    }

    public int GetGrassRanWeight() => colorGrass[IndexReaching(_grass_weight, Rng.Range(0, _grass_weight.Sum() + 1))];

    /// <summary>
    /// The first draw picks the leading colour and the second orders the other two: 95 and 40 give
    /// [2, 1, 0], while 50 and 40 give [0, 2, 1].
    /// </summary>
    private static void ResetColorGrass() => colorGrass = (Rng.Range(0, 100), Rng.Range(0, 100)) switch
    {
        ( > 90, > 30) => [2, 1, 0],
        ( > 90, _) => [2, 0, 1],
        ( > 70 and < 90, > 30) => [1, 2, 0],
        ( > 70 and < 90, _) => [1, 0, 2],
        (_, > 50) => [0, 1, 2],
        _ => [0, 2, 1],
    };

    /// <summary>
    /// Leaves out the ball itself, so the count can be compared with six and no piece joins a ball
    /// to itself.
    /// </summary>
    private static List<Ball> PatchNeighbours(Ball ball) =>
        BallAssistMgr.Instance.GetNeighbortButterBall(ball, ball.butterBallType).FindAll(neighbour => neighbour != ball);

    /// <summary>
    /// Gives all points the same depth, so distances between them depend on x and y alone.
    /// </summary>
    private static Vector3 ConnectorPoint(Ball ball) => ball.Node.LocalPosition.WithZ(ConnectorZ);

    private static Template ForPatch(LikeButterBall ballType, Template butter, Template grass, Template lockArea) => ballType switch
    {
        LikeButterBall.GrassBall => grass,
        LikeButterBall.LockArea => lockArea,
        _ => butter,
    };

    private void ResetConnectors()
    {
        _saveThreeBallInfo.Clear();
        ResetColorGrass();
    }

    /// <summary>Collects the patch balls, and covers those that are enclosed on all sides with one full piece.</summary>
    private void TestButterBall(bool isUseAll)
    {
        // The limit applies to the absolute world height, so it cuts off balls below the screen as
        // well as above it.
        var reach = isUseAll ? float.MaxValue : GetScreenTopY() + OffScreenMargin;
        G_AllButterBall.Clear();
        if (Ball.ButterBallCount > 0)
        {
            G_AllButterBall.AddRange(Board.AllBalls().Where(ball => ball.isButterBall && ball.square.Exists() && MathF.Abs(ball.square.Node.Position.Y) <= reach));
        }
        foreach (var ball in G_AllButterBall)
        {
            // The flags are set for the whole list before any link is laid, since LayLinks is
            // given only neighbours that are not full.
            ball.isFullButterBall = PatchNeighbours(ball).Count == SixNeighbours;
            if (ball.isFullButterBall)
            {
                AddButterSixNeighbor(ball.Node.LocalPosition, ball.butterBallType);
            }
        }
    }

    private void RefreshButterBallSprite()
    {
        // Marks the triangles as not yet laid in this refresh but keeps their entries, which hold
        // the grass colours.
        _saveThreeBallInfo.ForEach(triangle => triangle.isActive = false);
        HashSet<Ball> finished = [];
        foreach (var ball in G_AllButterBall.Where(ball => ball.Exists()))
        {
            AddButterOneButterCenter(ConnectorPoint(ball), ball.butterBallType);
            if (!ball.isFullButterBall)
            {
                var neighbours = PatchNeighbours(ball);
                // Skipping finished balls lays each link once: if A has linked to B, B no longer
                // links back to A.
                LayLinks(ball, neighbours.Where(neighbour => !neighbour.isFullButterBall && !finished.Contains(neighbour)));
                LayTriangles(ball, neighbours);
                finished.Add(ball);
            }
        }
    }

    private void LayLinks(Ball ball, IEnumerable<Ball> neighbours)
    {
        var longest = LevelData.IsLadderLevel ? LongestLadderLink : float.MaxValue;
        foreach (var neighbour in neighbours)
        {
            var link = ConnectorPoint(ball) - ConnectorPoint(neighbour);
            if (link.Length() > ShortestLink && link.Length() <= longest)
            {
                // Adding half the link to the neighbour's point gives the midpoint: x values of 1
                // and 2 put the piece at 1.5.
                AddButterTwoButterCenter(ConnectorPoint(neighbour) + (link / 2f), Maths.SignedAngle(link.XY(), Vector2.UnitX), neighbour.butterBallType);
            }
        }
    }

    private void LayTriangles(Ball ball, List<Ball> neighbours)
    {
        foreach (var (index, second) in neighbours.Index())
        {
            // Starting after the second ball takes each pair once: three neighbours give the pairs
            // 0-1, 0-2 and 1-2.
            foreach (var third in neighbours.Skip(index + 1))
            {
                var longest = third.butterBallType == LikeButterBall.GrassBall ? LongestGrassTriangleSide : LongestTriangleSide;
                // Both balls already neighbour the first one, so only the side between them is
                // left to check.
                if (Vector3.Distance(ConnectorPoint(second), ConnectorPoint(third)) <= longest)
                {
                    LayTriangle((ConnectorPoint(ball) + ConnectorPoint(second) + ConnectorPoint(third)) / 3f, third.butterBallType);
                }
            }
        }
    }

    private void LayTriangle(Vector3 centre, LikeButterBall ballType)
    {
        // The same triangle turns up from each of its corners, so it is recognised by its centre,
        // within a tolerance instead of by exact equality.
        var known = _saveThreeBallInfo.Find(triangle => Vector3.Distance(triangle.pos, centre) < SameTriangleDistance);
        if (known is null)
        {
            var color = AddButterThreeButterCenter(centre, ballType, NoGrassColor);
            _saveThreeBallInfo.Add(new ThreeBallPosInfo { pos = centre, colorSave = color, isActive = true });
        }
        else if (!known.isActive || ballType != LikeButterBall.GrassBall)
        {
            // Grass gets here once per refresh at most, as the flag then turns away the other
            // corners; the saved colour keeps its look unchanged.
            known.isActive = true;
            AddButterThreeButterCenter(centre, ballType, known.colorSave);
        }
    }

    private void AddButterOneButterCenter(Vector3 pos, LikeButterBall ballType)
    {
        // Butter and grass get no centre piece of their own.
        if (ballType == LikeButterBall.LockArea)
        {
            LayPiece(Controller.lockOneCenterPfb, pos);
        }
    }

    private void AddButterTwoButterCenter(Vector3 pos, float rot, LikeButterBall ballType) =>
        LayPiece(ForPatch(ballType, Controller.butterTwoCenterPfb, Controller.grassTwoCenterPfb, Controller.lockTwoCenterPfb), pos).LocalRotation = -rot;

    /// <returns>The colour that a grass piece shows.</returns>
    private int AddButterThreeButterCenter(Vector3 pos, LikeButterBall ballType, int setColor)
    {
        var piece = LayPiece(ForPatch(ballType, Controller.butterThreeCenterPfb, Controller.grassThreeCenterPfb, Controller.lockThreeCenterPfb), pos);
        // A grass piece without an AutoGenGrassColor component also answers NoGrassColor.
        return ballType == LikeButterBall.GrassBall && piece.Get<AutoGenGrassColor>() is { } grass ? grass.ChangeGenColor(false, setColor) : NoGrassColor;
    }

    private void AddButterSixNeighbor(Vector3 pos, LikeButterBall ballType) =>
        LayPiece(ForPatch(ballType, Controller.butterSixNeighborPfb, Controller.grassSixNeighborPfb, Controller.lockSixNeighborPfb), pos);

    private Node LayPiece(Template template, Vector3 pos)
    {
        var piece = ObjectPoolMgr.Instance.GetObj(template);
        piece.Rotation = 0f;
        // The parent is set before the local position and scale, which are relative to it.
        piece.SetParent(Controller.butterParent);
        piece.LocalPosition = pos;
        piece.LocalScale = Vector3.One;
        // A piece missing from this list would never go back to the pool and would stay on the
        // grid after the next refresh.
        _butterMaskBall.Add(piece);
        return piece;
    }
}
