namespace Tumblewick;

// The launcher: its three slots, its intro and the colours of its balls.
public sealed partial class MainBatScript
{
    private const string LauncherIntro = "quan_Animation_Start";

    /// <summary>The names of the plain colours, spelt as the ball kinds spell them and in their order.</summary>
    private static readonly string[] ColorNames = ["red", "yellow", "green", "blue", "vlolet", "ornage"];

    /// <summary>The colours on the board, keyed 0 to n - 1.</summary>
    public static readonly Dictionary<int, ItemColor> gameColors = [];

    /// <summary>The slot of the ball to shoot.</summary>
    public required Node boxCatapult;

    /// <summary>The slot of the next ball.</summary>
    public required Node boxSecond;

    /// <summary>The slot of a third ball, used with the extra-ball booster or while a power ball is in the launcher.</summary>
    public required Node boxFirst;

    /// <summary>The slots, in the order in which they are stepped.</summary>
    public required Square[] _gameNeedUpdateSqu;

    public required Node boxCatapultEff;
    public required Node boxCatapultEff_disappear;
    public required Node shotLaucerCenter;
    public required UiRect lauchBaseRt;
    public required Node lauchMagicTrans;
    public required Animator laucherAnim;

    /// <summary>The launcher's intro has played; no ball is made before that.</summary>
    public bool laucherIsShow;

    public Square CatapultSlot => field ??= boxCatapult.Require<Square>();

    public Square SecondSlot => field ??= boxSecond.Require<Square>();

    public Square FirstSlot => field ??= boxFirst.Require<Square>();

    /// <summary>The ball that waits to be shot.</summary>
    public Ball? CatapultBall => CatapultSlot.Busy.OrNull();

    private Ball? SecondBall => SecondSlot.Busy.OrNull();

    private Ball? FirstBall => FirstSlot.Busy.OrNull();

    /// <summary>The slots in the order in which their balls are shot.</summary>
    public Square[] Slots => field ??= [CatapultSlot, SecondSlot, FirstSlot];

    public IEnumerable<Ball> LauncherBalls => Slots.Balls();

    public void ShowPanLaucher(bool isShow)
    {
        lauchBaseRt.Node.Active = isShow;
        lauchMagicTrans.Active = isShow;
        if (isShow)
        {
            laucherAnim.Play(LauncherIntro);
            Sounds.PlaySound(Sounds.fashetaijiazai);
        }

        ShowMovesObj(isShow);
    }

    /// <summary>Makes a ball for one of the slots.</summary>
    public Ball createFirstBall(Vector3 position)
    {
        var isWon = GameBattleMgr.G_CurGameIsFinishedAndWin;
        var color = isWon ? ItemColor.random : GetOneFromGameColor(isRefrshGameColor: true);
        var ball = Board.createBall(position, color, newball: true, row: 1);
        if (!isWon)
        {
            ChangeLauchBallByGameColor();
        }

        ball.newBall = true;
        return ball;
    }

    /// <summary>Recolours every ball of the launcher whose colour has left the board.</summary>
    public void ChangeLauchBallByGameColor()
    {
        foreach (var ball in LauncherBalls)
        {
            ChangeColorByHasShowBall(ball);
        }
    }

    /// <summary>Looks at the board's colours afresh, and recolours the ball to shoot if its own is gone.</summary>
    public void SetColorsForNewBall()
    {
        RefeshColorsInGame();
        if (CatapultBall is { } ball && !IsPowerBall(ball))
        {
            ChangeColorByHasShowBall(ball);
        }
    }

    /// <summary>A random one of the colours on the board.</summary>
    public ItemColor GetOneFromGameColor(bool isRefrshGameColor)
    {
        if (isRefrshGameColor)
        {
            RefeshColorsInGame();
        }

        var colors = gameColors.Count > 0 ? gameColors : LevelData.levelColors;
        return colors.Count > 0 ? colors[Rng.Range(0, colors.Count)] : ItemColor.GREEN;
    }

    public ItemColor GetColorIdxFromName(string name)
    {
        var index = Array.IndexOf(ColorNames, name.ToLowerInvariant());
        if (index < 0)
        {
            Log.Error($"Error name  GetColorIdxFromName    {name}");
            return ItemColor.GREEN;
        }

        return LevelEditorBase.Instance.items[index + 1].color;
    }

    public void ReSetBallSpriteScale()
    {
        if (Array.Find(Slots, slot => slot.Busy.Exists()) is { Busy: { } ball } occupied)
        {
            Log.Info(occupied.Name);
            ball.ballSpriteRer.Node.LocalScale = Vector3.One;
        }
    }

    /// <summary>The colour that a ball of one colour offers to the launcher, if any.</summary>
    private static ItemColor? OfferedColor(Ball ball)
    {
        var kind = ball.itemKind;
        if (kind.itemType == ItemTypes.Breakable)
        {
            var frozenColor = (ItemColor)ball.DeadBallData.OriginColor;
            return frozenColor > 0 ? frozenColor : null;
        }

        var isPlain = kind.itemType is ItemTypes.Simple or ItemTypes.Cub
            && kind.color is not (ItemColor.Unbreakable or ItemColor.TwoColorRandom or ItemColor.TimingRandom or ItemColor.GoldBall);
        var isOnBoard = !ball.Destroyed && !ball.falling && ball.Node.Layer != GameMgr.G_LayerMask_For_NewBall;
        return isPlain && isOnBoard ? kind.color : null;
    }

    private void RefeshColorsInGame()
    {
        gameColors.Clear();
        foreach (var ball in TaggedBalls())
        {
            if (ball.itemKind.color == ItemColor.TwoColor)
            {
                // Listed even when they are there already, which makes these two colours more likely.
                foreach (var name in ball.itemKind.ColorName.Split('/'))
                {
                    gameColors[gameColors.Count] = GetColorIdxFromName(name);
                }
            }
            else if (OfferedColor(ball) is { } color && !gameColors.ContainsValue(color))
            {
                gameColors[gameColors.Count] = color;
            }
        }

        if (gameColors.Count == 0)
        {
            gameColors[0] = LevelData.levelColors.GetValueOrDefault(0, ItemColor.GREEN);
        }
    }

    private void ChangeColorByHasShowBall(Ball ball)
    {
        if (!ball._colorBoost && !gameColors.ContainsValue(ball.itemKind.color))
        {
            ball.Node.Require<ColorManager>().SetColor(GetOneFromGameColor(isRefrshGameColor: false));
        }
    }

    /// <summary>Works out the heights that depend on the screen and on where the launcher stands.</summary>
    private void FitToScreen()
    {
        const float TopMaskShare = 0.65f;
        const float AimFloorAboveBase = 1.2f;

        var baseHeight = lauchBaseRt.AnchoredPosition.Y;
        var shift = (GameMgr.Instance.G_GameAdaptYAdd - (GameGuiMgr.Instance.GameMaskTopHeight * TopMaskShare)) * GameConstants.UnitsPerPixel;
        GameConstants.LauchBaseMoveUpOffsetY = (baseHeight - GameMgr.Instance.G_LauncherBaseY) * GameConstants.UnitsPerPixel;
        GameConstants.MeshMoveUpOffsetY = BallWidth + shift;
        GameConstants.G_GameBattleTopUIPos_Y = GameConstants.C_GameBattleTopUIPos_Y + shift;
        GameBattleMgr.G_ghostUpdatePosY = GameBattleMgr.C_ghostUpdatePosY + shift;
        GameBattleMgr.G_ghostClearBallMinY = GameBattleMgr.C_ghostClearMinYOri + shift;
        GameBattleMgr.G_ghostLowMoveDownLineY = GameBattleMgr.G_ghostClearBallMinY + BallWidth;
        lowerLineAngle = lowerLineAngle_forDraw = AimFloorAboveBase + (baseHeight * GameConstants.UnitsPerPixel);
    }

    private void FinishLauncherIntro()
    {
        if (laucherAnim.HasPlayed(LauncherIntro))
        {
            laucherAnim.Play("quan_Animation");
            laucherIsShow = true;
            Panel.ShowLampNode(true);
        }

        if (Panel.Exists() && Panel.lampNodeAni.HasPlayed("ripple_ball_start"))
        {
            Panel.lampNodeAni.Play("ripple_ball");
        }
    }
}
