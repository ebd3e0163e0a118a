using System.Diagnostics.CodeAnalysis;
namespace Tumblewick;

/// <summary>
/// One bubble, from the moment it leaves the stock until it bursts: on the grid, in the launcher, in flight or falling.
/// The component is switched on only while the ball is in the launcher or in flight.
/// </summary>
[SuppressMessage("Design", "CA1036", Justification = "The order only sorts a destroy wave; balls are equal by identity.")]
public sealed partial class Ball : Component, IComparable<Ball>
{
    private const float GridRadius = 0.34f;
    private const float ShotRadius = 0.408f;
    private const float EdgeRadius = 0.36f;
    private const float EdgeShift = 0.05f;
    private const float ScaleInSecondsPerUnit = 0.2f;
    private const int PlainOrder = 1;
    private const int BulkyOrder = 53;
    private const int PetOrder = 100;

    public required SpriteRenderer ballSpriteRer;

    /// <summary>The child "ballSprite", under which every decoration hangs.</summary>
    public required Node ballViewParent;
    public required Animator anim;

    public CircleCollider _ballCollider = null!;
    public Body? _rb;
    public GameBallState _ballState;

    /// <summary>The ball's kind. Change it through <see cref="itemKind"/>, which also changes the looks.</summary>
    public ItemKind ItemKind = null!;
    public Square? square;

    /// <summary>The ball came from the launcher.</summary>
    public bool newBall;
    public bool IsHatBall;
    public bool IsCloneBall;

    /// <summary>The clone ball has begun to change its colour.</summary>
    public bool isStartClone;

    /// <summary>While set, a cell that takes the ball leaves its drawing order and its cell link alone.</summary>
    public bool NotSorting;
    public bool _isScaling;

    /// <summary>The ball has grown in once; later changes of scale are immediate.</summary>
    public bool _finishScaleEff;

    /// <summary>Distance from the first ball of a destroy wave.</summary>
    public float ballListDis;

    /// <summary>The ball's kind. Writing it changes the looks and revives the ball; null changes nothing.</summary>
    [AllowNull]
    public ItemKind itemKind
    {
        get => ItemKind;
        set
        {
            if (value is not null)
            {
                Become(value);
            }
        }
    }

    private static DrawLine Aim => DrawLine.Instance;

    private static LevelEditorBase Catalogue => LevelEditorBase.Instance;

    private static bool IsWinning => State == GameState.WinProccess;

    private bool IsOnGrid => Node.Parent == Board.GlobalBalls;

    /// <summary>Readies the ball for the launcher or, without <paramref name="newball"/>, for the grid.</summary>
    public void SetupBall(bool newball, int row, ItemKind itemKind)
    {
        if (newball)
        {
            SetUpForLauncher();
        }
        else
        {
            Enabled = false;
            isTarget |= itemKind.itemType == ItemTypes.Cub;
            UseGridCollider();
        }

        DeadBallData = new ReCallBallData();
        beforeCombinePowerUp = Powerups.NONE;
        bfFallSquare = null;
        sameBallDesForDelay = 0f;
        isDestroyByLamp = isHadInClearList = isReadyDestroy = isStartClone = false;
        isReadyMoveHairBall = isChangeHairBallState = false;
        isSavedTarget = isFlyingToNewPos = isFlyToOriginPos = false;
    }

    /// <summary>Widens the collider at either end of a short row, so that no aim slips between ball and wall.</summary>
    public void SetupCollider()
    {
        if (square is { IsShifted: true, col: 0 or GameConstants.MeshesSmallColumns - 1 })
        {
            _ballCollider.Offset = new Vector2(square.col == 0 ? -EdgeShift : EdgeShift, 0f);
            _ballCollider.Radius = EdgeRadius;
        }
    }

    public void SetBallIsCollider(bool isEnable) => _ballCollider.Enabled = isEnable;

    /// <summary>Sets the ball's size. With <paramref name="isShowEff"/> it grows from nothing, the first time only.</summary>
    public void ChangeScaleBall(float scaleValue, bool isShowEff)
    {
        if (_isScaling)
        {
            return;
        }

        if (!isShowEff || _finishScaleEff)
        {
            Node.LocalScale = new Vector3(scaleValue);
            return;
        }

        Node.LocalScale = Vector3.Zero;
        Tween.Scale(Node, scaleValue, scaleValue * ScaleInSecondsPerUnit, Ease.Linear)
            .OnComplete(Node.Require<BouncerEffct>().CompleteScaleBall);
        _isScaling = true;
        _finishScaleEff = true;
    }

    /// <summary>Shows or hides the ball's own picture. A pet's is never shown again, because its rig draws the ball.</summary>
    public void SetSpriteRendEnabled(bool value)
    {
        if (!value || !isTarget)
        {
            ballSpriteRer.Enabled = value;
        }
    }

    public void ResetBallSprite() => ballSpriteRer.Sprite = ItemKind.sprite;

    public void ReSetCloneBallState()
    {
        isStartClone = false;
        IsCloneBall = true;
        Node.GetInChildren<CloneBallAnim>()?.PlayStartAnim();
    }

    /// <summary>Lists the ball among those under the laser's preview.</summary>
    public void SetLasetSelectEnable(bool isEnable)
    {
        if (!Battle.G_laserSelectedBall.Contains(this))
        {
            Battle.G_laserSelectedBall.Add(this);
        }
    }

    public void SetTransParentNull()
    {
        Node.SetParent(null);
        _hitAnimCoroutine?.Stop();
    }

    /// <summary>Orders by <see cref="ballListDis"/>, nearest first; never answers 0.</summary>
    public int CompareTo(Ball? other) => other is null || ballListDis >= other.ballListDis ? 1 : -1;

    protected override void OnCreate()
    {
        _ballCollider = Node.Require<CircleCollider>();
        _ballState = GameBallState.Awake;
    }

    protected override void OnStart() => DoOnReuse();

    protected override void OnDestroyed()
    {
        _isGone = true;
        CountAsButterBall();
    }

    private static List<Ball> BallsAround(Vector3 centre, float radius) =>
        [.. Physics.OverlapCircle(centre.XY(), radius, BoardLayers.GridBallMask).Select(shape => shape.Node.BallOf()).OfType<Ball>()];

    private void DoOnReuse()
    {
        ballSpriteRer.SortingOrder = PlainOrder;
        meshPos = new Vector3(Nowhere, Nowhere, -10f);
        dropTarget = Node.Position;
        bottomBorder = Controller.bottomBorder;
        topBorder = Controller.topBorder;
        leftBorder = Controller.leftBorder;
        rightBorder = Controller.rightBorder;
        _rb = Node.Get<Body>();
        _ballState = GameBallState.Start;
    }

    private void SetUpForLauncher()
    {
        isCollisionBorder = false;
        meshPos.Y = Nowhere;
        launched = false;
        setTarget = false;
        Node.Layer = BoardLayers.ShotBall;
        Enabled = true;
        Node.SetParent(Camera.Main.Node);
        _rb = Node.GetOrAdd<Body>();
        _rb.GravityScale = 0f;
        _ballCollider.Radius = ShotRadius;
    }

    private void UseGridCollider()
    {
        _ballCollider.Offset = Vector2.Zero;
        _ballCollider.Radius = GridRadius;
    }

    private void Become(ItemKind kind)
    {
        ballSpriteRer.Sprite = kind.sprite;
        if (kind.prefab is null)
        {
            SetSpriteRendEnabled(true);
        }

        ItemKind = kind;
        if (kind.itemType == ItemTypes.Cub)
        {
            AddCubSkelAnimationObj();
            ballSpriteRer.SortingOrder = PetOrder;
        }
        else if (kind.color is ItemColor.Unbreakable or ItemColor.GoldBall)
        {
            ballSpriteRer.SortingOrder = BulkyOrder;
        }

        if (powerUp == Powerups.MIRROR)
        {
            ballSpriteRer.SortingOrder = BulkyOrder;
        }

        if (kind.itemType == ItemTypes.Clone)
        {
            ReSetCloneBallState();
        }

        AddPrefab();
        Destroyed = false;
    }

    private bool IsKind(int catalogueIndex) => ItemKind == Catalogue.items[catalogueIndex];

    private float DistanceTo(Ball other) => Vector3.Distance(Node.Position, other.Node.Position);
}
