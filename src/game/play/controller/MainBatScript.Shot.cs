namespace Tumblewick;

// The shot: what the aim found, and the ball on its way.
public sealed partial class MainBatScript
{
    /// <summary>A triple ball is aimed three times: at the finger, and to the right and the left of it.</summary>
    public const int AimCount = 3;

    /// <summary>Where the last flying ball stopped.</summary>
    public static Vector3 lastBall;

    /// <summary>For each aim, the ball that it ends on.</summary>
    public Ball?[] _ballOnLine = new Ball?[AimCount];

    /// <summary>For each aim, whether it touches a wall.</summary>
    public bool[] touchTheBorder = new bool[AimCount];

    /// <summary>For each aim, where it touches a wall.</summary>
    public Vector2[] collidingPoints = new Vector2[AimCount];

    /// <summary>For each aim that ends on the top border, the cell in which the ball will land.</summary>
    public Square?[] reverseMesh = new Square?[AimCount];

    public bool drawLineHitTop;

    /// <summary>The world height below which a shot has left the field.</summary>
    public float lowerLineAngle;

    /// <summary>The world height below which the finger aims at nothing.</summary>
    public float lowerLineAngle_forDraw;

    /// <summary>The ball in the catapult.</summary>
    public Ball? lauchingBall;

    /// <summary>The ball in flight.</summary>
    public Ball? shotingBall;

    /// <summary>The last ball that came to rest after a shot.</summary>
    public Ball? latestLaunchedBall;

    /// <summary>The ball whose shot is being resolved, until the search for loose balls has ended.</summary>
    public Node? ShotBall;

    public int AllShotNum;
    public bool isHaveShotBall;

    /// <summary>A ball has been destroyed since the shot began.</summary>
    public bool isClearBall;

    /// <summary>The shot made a combined item, so it does not count as a miss.</summary>
    public bool isCreateCombineItem;

    /// <summary>The size of the last colour group.</summary>
    public int CountOfPreparedToDestroy;

    /// <summary>The balls that the ripple of a landing has reached.</summary>
    public readonly HashSet<Ball> animTable = [];

    private string? _shotBallName;

    public Ball?[] ballOnLine
    {
        get => _ballOnLine;
        set => _ballOnLine = value;
    }

    public void SetShotBallInfo(Node shotBall)
    {
        ShotBall = shotBall;
        _shotBallName = shotBall.Name;
    }

    /// <summary>The ball among <paramref name="arounds"/> that a shot of <paramref name="thisBall"/> would merge with.</summary>
    public Ball? CheckBallCanCombineArounds(Ball thisBall, List<Ball> arounds)
    {
        var combiner = CombineItemMgr.instance;
        var partner = arounds.Where(combiner.CheckBallIsCanCombine).MaxBy(ball => ball.powerUpCombineWeight);
        return partner is not null && combiner.TowBallIsCanCombineItem(partner, thisBall) ? partner : null;
    }

    /// <summary>Merges a power ball that has just landed with the partner that its aim announced, if that is in reach.</summary>
    public bool UpBallCanCombineItem(Ball thisBall)
    {
        var combiner = CombineItemMgr.instance;
        var partner = combiner.readyCombineItem;
        if (!thisBall.Exists() || !thisBall.square.Exists() || !partner.Exists())
        {
            return false;
        }

        var centre = thisBall.itemKind.powerUp == Powerups.WATER ? thisBall.GetWaterBallSqu() : thisBall.square;
        if (!Battle.PowerUpBallCanClearBall(thisBall, centre).Any(cell => cell.Busy == partner)
            || thisBall.BallCombineType != CombineItemType.None
            || !combiner.TowBallIsCanCombineItem(partner, thisBall))
        {
            return false;
        }

        combiner.CombineItemToUpBall(partner, thisBall);
        return true;
    }
}
