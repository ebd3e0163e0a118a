namespace Tumblewick;

/// <summary>
/// One bubble, from the moment it leaves the stock until it bursts: on the grid, in the launcher, in flight or falling.
/// The component is switched on only while the ball is in the launcher or in flight.
/// </summary>
public sealed partial class Ball : Component
{
    public required SpriteRenderer ballSpriteRer;

    /// <summary>The child "ballSprite", under which every decoration hangs.</summary>
    public required Node ballViewParent;
    public required Animator anim;
    public required Sprite ColorBoostsSrpite;
    public required Template LeafEffect;
    public required Template _destroySmokeEff;

    public CircleCollider _ballCollider = null!;
    public Body? _rb;
    public GameBallState _ballState;

    /// <summary>The ball's kind. Change it through <see cref="itemKind"/>, which also changes the looks.</summary>
    public ItemKind ItemKind = null!;
    public Square? square;

    /// <summary>The balls that touched this one at the last <see cref="connectNearBalls"/>.</summary>
    public readonly List<Ball> nearBalls = [];

    /// <summary>What the undo needs to bring this ball back.</summary>
    public ReCallBallData DeadBallData = new();

    /// <summary>The ball came from the launcher in the current shot.</summary>
    public bool newBall;

    /// <summary>The ball is a trapped pet.</summary>
    public bool isTarget;
    public bool IsHatBall;

    /// <summary>While set, a cell that takes the ball leaves its drawing order and its cell link alone.</summary>
    public bool NotSorting;
    public bool _isScaling;
    public bool _finishScaleEff;

    /// <summary>Distance from the first ball of a destroy wave.</summary>
    public float ballListDis;

    public bool destroyed;
    public bool destroyStarted;
    public bool isReadyDestroy;
    public bool disableBasicExplosion;
    public bool isDestroyByLamp;
    public int ClearBallGetScore;
    public int ClearBallGetGold;
    public int[] _scoreRule = [0, 0];

    public bool falling;
    public bool playToEndEff;
    public Square? bfFallSquare;
    public bool isSavedTarget;
    public bool IsHadPushStartMoveSquare;
    public bool isFlyingToNewPos;
    public bool isFlyToOriginPos;

    public int num;
    public bool launched;
    public bool setTarget;
    public Ball? targetBall;
    public bool touchTheBorder;
    public Vector3 target;
    public Vector3 dropTarget;
    public bool isCollisionBorder;
    public bool _directDestroy;
    public bool findMesh;
    public bool stopedBall;
    public Vector3 meshPos;

    public Powerups powerUp;
    public int powerUpCombineWeight;
    public ItemKind? originItemKindForPower;
    public Powerups beforeCombinePowerUp;
    public CombineItemType _combineItemType;
    public bool _isNoPowerUpEffect;
    public bool _isBuyExtraBall;
    public bool _colorBoost;
    public bool isCoverOriginBall;
    public bool executed;
    public bool isDelayToBomb;
    public Square? _waterBallRealSqu;

    public Rig? _skelAnima;
    public readonly List<Node> prefabList = [];
    public bool _isTimingRandomBall;
    public bool _isFlySpriteBall;
    public bool IsDestroyBySpriteBall;
    public float sameBallDesForDelay = 0.1f;
    public bool _isSpiderWebBall;
    public bool _isCloudBall;
    public int cloudShowIndex;
    public bool _isTranslucent;
    public bool _isOpenCloseObstacle;
    public bool IsOpenState;
    public bool _isCageObstacle;
    public int cageObstacleState = 2;
    public bool _isHairBallObstacle;
    public int hairBallObstacleState;
    public bool isReadyMoveHairBall;
    public bool isChangeHairBallState;
    public bool _isFallAnimalMode;
    public bool _isShotMore;
    public int OriginShotTime = 1;
    public int ShotTime = 1;
    public bool _isMedalObj;
    public bool _isLockKeyObj;
    public int _isLockKeyIdx;
    public bool _isLockNeedKey;
    public int _lockAreaIdx;
    public bool _isSubGameLife;
    public Node? subLifeNode;
    public int _baseSubLifeCntTime;
    public int _curSubLifeCntTime;
    public bool ignoreAddLifeCnt;
    public string _wallStrDetail = "";
    public bool isButterBall;
    public LikeButterBall butterBallType;
    public bool isFullButterBall;
    public bool _isLockPosBall;
    public bool _isBallOutPos;
    public bool IsCloneBall;
    public bool isStartClone;
    public bool isHadInClearList;
    public string _timingRandomBallName = "";
    public string _spiderWebName = "";
    public string _cloudBallName = "";
    public string _translucentName = "";
    public string OpenCloseObstacleName = "";
    public string _cageObstacleName = "";
    public string _hariBallObstacleName = "";
    public string _fallAnimalModeName = "";
    public string _shotMoreName = "";

    public delegate void ThrowAction();

    public delegate void OnDestroyAction(ItemColor color);

    public static event ThrowAction? OnThrew { add => throw new NotImplementedException(); remove => throw new NotImplementedException(); }

    public static event OnDestroyAction? OnDestroy { add => throw new NotImplementedException(); remove => throw new NotImplementedException(); }

    public ItemKind itemKind { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public Powerups PowerUp { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public CombineItemType BallCombineType { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public string WallStrDetail { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public int LockAreaIdx { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public int LockKeyIdx { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public int CurSubLifeCntTime { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public int BaseSubLifeCntTime { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool Destroyed { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsTimingRandomBall { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsFlySpriteBall { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsSpiderWebBall { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsTranslucent { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsOpenCloseObstacle { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsCageObstacle { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsHairBallObstacle { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsFallAnimalMode { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsShotMore { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsCloudBall { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsMedalObj { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsLockKeyObj { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsLockNeedKey { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsSubGameLife { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsLockPosBall { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool IsBallOutPos { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
}
