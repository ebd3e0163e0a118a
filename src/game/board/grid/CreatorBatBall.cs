namespace Tumblewick;

/// <summary>Owns the board of one level: builds its cells, makes every ball and scrolls the grid.</summary>
public sealed partial class CreatorBatBall : Component
{
    public const int columns = 11;
    public const int rows = 70;

    public static CreatorBatBall Instance = null!;
    public static bool G_isUseMoveLevelDown = true;

    public required Template ball_hd;
    public required Template thePrefab;
    public required Template wallPrefab;
    public required Template addOnGameBg;
    public required Sprite[] ballGrassSpr;
    public required Sprite[] debugSprite;
    public required string lvVesionText;
    public required Node GlobalMeshes;
    public required Node GlobalBalls;
    public required Node switchEff;
    public required Node gamePanelLaucher;
    public required Image batGameBg;
    public Node? _newBallBig;
    public Node? _newBallSmall;
    public Node? _newBallThree;

    public readonly List<Square> squares = [];
    public int maxCols;
    public int maxRows;
    public int lastRow;
    public float offsetStep = 0.33f;
    public int _cntBallIdx = 1;
    public int moveRowCount = 4;
    public bool levelMoving;
    public bool isFinishInitGhost;
    public bool isGhostMoveToWin;
    public bool _isCloseShowTarget;

    public Node gameImgBg => throw new NotImplementedException();
}
