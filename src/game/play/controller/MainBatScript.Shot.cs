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

    public Ball?[] ballOnLine
    {
        get => _ballOnLine;
        set => _ballOnLine = value;
    }
}
