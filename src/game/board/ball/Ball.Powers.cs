namespace Tumblewick;

public sealed partial class Ball
{
    private const string BigMarkerName = "launcher_ball_Big";
    private const string SmallMarkerName = "launcher_ball_Small";

    public Powerups powerUp;

    /// <summary>When three launcher balls merge, the two heaviest powers make the item.</summary>
    public int powerUpCombineWeight;

    /// <summary>The kind that the ball had before its last power was set.</summary>
    public ItemKind? originItemKindForPower;
    public Powerups beforeCombinePowerUp;
    public CombineItemType _combineItemType;

    /// <summary>On landing the ball is destroyed instead of running its power as a shot.</summary>
    public bool _isNoPowerUpEffect;

    /// <summary>The power was bought with the fire-ball booster.</summary>
    public bool _isBuyExtraBall;

    /// <summary>The ball was in its slot before it was given a power, so the undo gives it its old kind back.</summary>
    public bool isCoverOriginBall;

    /// <summary>The ball's power. Writing it also changes the kind to that power's.</summary>
    public Powerups PowerUp
    {
        get => powerUp;
        set
        {
            powerUp = value;
            powerUpCombineWeight = CombineWeightOf(value);
            if (value != Powerups.NONE)
            {
                originItemKindForPower = ItemKind;
            }

            itemKind = KindOfPower(value);
            if (value != Powerups.NONE && !IsOnGrid)
            {
                ShowLaserLook(value == Powerups.LARSER);
            }
        }
    }

    public CombineItemType BallCombineType
    {
        get => _combineItemType;
        set
        {
            if (!IsOnGrid)
            {
                ShowCombinedLook(value != CombineItemType.None);
            }

            if (value is CombineItemType.SmallBombAddBomb or CombineItemType.SmallBombAddMoreRnd)
            {
                PowerUp = Powerups.FIRE;
            }

            _combineItemType = value;
        }
    }

    /// <summary>Replaces the ball's decorations with those of a power.</summary>
    public void SetPower(Powerups powerup)
    {
        DestroyPrefabs();
        PowerUp = powerup;
        Node.LocalScale = Vector3.One;
        if (GameMgr.Instance.tagForBuyExtraBall)
        {
            _isBuyExtraBall = true;
            GameMgr.Instance.tagForBuyExtraBall = false;
        }

        // Launcher balls do not take their slot for their cell, so the launcher is asked whether it holds the ball.
        if (powerup != Powerups.NONE && Controller.LauncherBalls.Contains(this))
        {
            Controller.PlayPowerUpSoundLoop();
        }
    }

    /// <summary>Lets play go on after a launcher ball has been given a power.</summary>
    public void CompleteSetPowerUp()
    {
        GameBattleMgr.G_CatapultBouncing = false;
        Square.waitForAnim = false;
        Aim.SetLockTouch(false, GameTouchLockLevel.ChangeBall);
        Board.switchEff.Active = false;
        Board.ResetNewBallEff();
    }

    /// <summary>Takes a merged ball's own power out of play, unless its item is one that goes off with a bomb.</summary>
    public void ClearCombindBallPowerUP(bool isLaunch)
    {
        if (_combineItemType is CombineItemType.SmallBombAddBomb or CombineItemType.SmallBombAddMoreRnd or CombineItemType.BigBombAddBomb)
        {
            return;
        }

        if (isLaunch)
        {
            _isNoPowerUpEffect = true;
        }
        else
        {
            PowerUp = Powerups.NONE;
        }
    }

    private static int CombineWeightOf(Powerups power) => power switch
    {
        Powerups.FIRE => 2,
        Powerups.WATER => 3,
        Powerups.XCLEAR => 4,
        _ => 1,
    };

    private static ItemKind? KindOfPower(Powerups power) =>
        Catalogue.items.Find(kind => kind.itemType == ItemTypes.Extra && kind.powerUp == power);

    private void ShowLaserLook(bool isLaser)
    {
        Node? glow = FindProp(Controller.larserBallEff.Name);
        if (!isLaser)
        {
            glow?.DestroyNow();
        }
        else if (glow is null)
        {
            ballSpriteRer.Sprite = Controller.larserBallSprite;
            ShowOnly(Controller.larserBallEff.HangOn(ballViewParent));
        }
    }

    private void ShowCombinedLook(bool isCombined)
    {
        Node glow = FindProp(Controller.combineBallEff.Name) ?? Controller.combineBallEff.HangOn(ballViewParent);
        if (isCombined)
        {
            ShowOnly(glow);
        }
        else
        {
            glow.Active = false;
        }
    }

    /// <summary>Shows one decoration and hides the others, apart from the launcher's markers.</summary>
    private void ShowOnly(Node decoration)
    {
        foreach (Node child in ballViewParent.Children)
        {
            if (child.Name is not (BigMarkerName or SmallMarkerName))
            {
                child.Active = child == decoration;
            }
        }
    }
}
