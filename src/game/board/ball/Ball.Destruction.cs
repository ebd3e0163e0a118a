namespace Tumblewick;

public sealed partial class Ball
{
    private const int SmokePuffs = 3;

    public required Template _destroySmokeEff;

    /// <summary>The ball has burst. Its node stays until its power has run.</summary>
    public bool destroyed;
    public bool destroyStarted;

    /// <summary>A destroy wave is on its way to this ball.</summary>
    public bool isReadyDestroy;
    public bool disableBasicExplosion;

    public delegate void OnDestroyAction(ItemColor color);

    /// <summary>Raised for every ball that bursts.</summary>
    public static event OnDestroyAction? OnDestroy;

    /// <summary>Writing it takes the ball's picture and collider out of play, or brings them back.</summary>
    public bool Destroyed
    {
        get => destroyed;
        set
        {
            if (value)
            {
                SetBallIsCollider(false);
                SetSpriteRendEnabled(false);
            }
            else
            {
                Revive();
            }

            destroyed = value;
        }
    }

    /// <summary>Bursts the ball. Only the first call counts; later ones do not even call back.</summary>
    /// <param name="destroyAnyway">Bursts even an unbreakable ball, unless it is a round level's centre.</param>
    /// <param name="disablePower">Powers that must not go off.</param>
    /// <param name="callback">Runs once the ball's own power has finished.</param>
    /// <param name="justDestroy">Pays no score, gold or lamp energy.</param>
    /// <param name="resetGhostDelay">Makes the ghost wait for the board to settle.</param>
    /// <param name="isHideGoldView">Pays the gold without showing the figure.</param>
    public void DoDestroy(
        bool destroyAnyway = false,
        Powerups[]? disablePower = null,
        Action? callback = null,
        bool justDestroy = false,
        bool resetGhostDelay = true,
        bool isHideGoldView = false)
    {
        if (destroyStarted || IsDestroyed)
        {
            return;
        }

        NoteHit(resetGhostDelay);
        if (Withstands(destroyAnyway || IsDestroyBySpriteBall))
        {
            SetSpriteRendEnabled(true);
            callback?.Invoke();
            newBall = false;
            return;
        }

        BookDestruction();
        SetOffCombinedItem();
        if (!justDestroy)
        {
            PayOut(isHideGoldView);
        }

        ReleaseFlySprite();
        SetOnDestroyEffectPrefab();
        OpenIceAndCloudsAround();
        End(disablePower, callback);
        newBall = false;
    }

    public void DoDestroy_AllGrid(bool destroyAnyway, Powerups[]? disablePower, Action? callback)
    {
        DoDestroy(destroyAnyway, disablePower, callback);
        Board.OffGridColliders();
    }

    public void DestroyBallSure() => Node.Destroy();

    /// <summary>Removes the ball in a puff of smoke, without score, gold or undo record.</summary>
    public void RemoveUpBall()
    {
        Node smoke = _destroySmokeEff.Borrow(Node.Position, rotation: Node.Rotation);
        int shown = Rng.Range(0, SmokePuffs);
        for (int i = 0; i < smoke.ChildCount; i++)
        {
            smoke.Children[i].Active = i == shown;
        }

        DestroyBallSure();
    }

    /// <summary>Plays the destroy effect of the ball's kind, if it has one.</summary>
    public void SetOnDestroyEffectPrefab()
    {
        if (ItemKind.onDestroyEffect is not { } effect)
        {
            return;
        }

        if (!IsWood && !IsKind(GameConstants.StoneBallIdx))
        {
            effect.Instantiate(Node.Position, Node.Rotation);
            return;
        }

        effect.Borrow(Node.Position, rotation: Node.Rotation);
        if (!falling)
        {
            Sounds.PlaySound(IsWood ? Sounds.panzi : Sounds.shitou);
        }
    }

    public void ExplEffect()
    {
        if (falling && playToEndEff)
        {
            FallBallExplEffct();
        }
        else if (IsWinning)
        {
            ExplEffect_GameEnd();
        }
        else
        {
            Battle.PlayExplEff(Node.Position, square);
        }
    }

    private static float GhostDelayAfterBurst()
    {
        int sprites = Controller.SpriteBallList.Count;
        bool isMoreToCome = Controller.FallBallList.Count > 0 || sprites > 1 || (sprites == 1 && Battle.IsLastSpriteBallHitSpriteBall());
        return isMoreToCome ? GameBattleMgr.G_ghostDelay_destroyBallNormalTime : GameBattleMgr.G_ghostDelay_destroyBallQuickTime;
    }

    /// <summary>A round level is won when only its centre ball is left, so nothing may take that one away.</summary>
    private bool Withstands(bool isForced) => ItemKind.color == ItemColor.Unbreakable && (!isForced || Node == Controller.midBallObject);

    private void FallBallExplEffct() => Controller.fallBubbleExplosion.Borrow(Node.Position.InFront());

    private void ExplEffect_GameEnd() => Controller.bubbleExplosion_gameEnd.Instantiate(Node.Position.InFront());

    private void Revive()
    {
        if (Controller.CatapultSlot.Busy != this)
        {
            SetBallIsCollider(true);
        }

        if (prefabList.Count > 0 && ItemKind.applyingPrefab != ApplyingPrefabTypes.Replace)
        {
            SetSpriteRendEnabled(true);
        }
    }

    /// <summary>What happens even to a ball that survives the hit.</summary>
    private void NoteHit(bool resetGhostDelay)
    {
        LeaveAssistLists();
        MainBatScript.isDoRefreshButter |= isButterBall;
        GameBattleMgr.G_GameGhostStartHasSetMesh |= newBall;
        if (LevelData.IsGhostLevel && resetGhostDelay)
        {
            Battle.ResetMoveGhostToTopDelay(GhostDelayAfterBurst());
        }

        Controller.isClearBall = true;
    }

    private void BookDestruction()
    {
        destroyStarted = true;
        Destroyed = true;
        _ballState = GameBallState.Destroy;
        if (!Aim.isLineshowed)
        {
            Battle.ResetStartBallChangeDelay();
        }

        if (!newBall)
        {
            Battle.RefreshGameBallsNum();
            GameBattleMgr.G_lastShotDestroyBallNum++;
            GameBattleMgr.G_lastShotIsDestroyBall = true;
        }
    }

    private void SetOffCombinedItem()
    {
        if (_combineItemType == CombineItemType.None || GameEvent.Instance.IsStartShotRest)
        {
            if (!falling)
            {
                Sounds.PlaySound(Sounds.tongyonganniu);
            }

            return;
        }

        if (_combineItemType is CombineItemType.BigBombAddBomb or CombineItemType.SmallBombAddBomb)
        {
            Battle.ResetMoveGhostToTopDelay(GameBattleMgr.G_ghostDelay_combineItemBallNormalTime);
        }

        Controller.isCreateCombineItem = true;
        CombineItemMgr.instance.DoEffWithBall(this, _combineItemType);
    }

    private void ReleaseFlySprite()
    {
        if (!_isFlySpriteBall || (falling && (!isReadyDestroy || playToEndEff)))
        {
            return;
        }

        Node sprite = Controller.FlySpriteObj.Instantiate(Node.Position);
        sprite.Name = "flySpriteObj: " + Name;
        square ??= bfFallSquare;
        sprite.Require<FlySpriteAnim>().InitFlySpriteBall(square?.row ?? 0, square?.col ?? 0);
        Controller.AddSprite(sprite);
    }

    private void End(Powerups[]? disablePower, Action? callback)
    {
        if (isTarget && LevelData.GetTarget() is TargetType.RescuePets or TargetType.Round)
        {
            SetTransParentNull();
            StartRoutine(FlyToTarget());
            callback?.Invoke();
        }
        else
        {
            ReportBurst();
            ShowBurst();
            RunPowerAndGo(disablePower, callback);
        }

        square.OrNull()?.Busy = null;

        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnBallFallOrDestroy));
    }

    private void ReportBurst()
    {
        if (IsHatBall && !falling)
        {
            // The hat itself may have been pushed off its cell by the landing's ripple.
            Battle.HatBallCraeteBall(square?.Node.Position ?? Node.Position, ItemKind.color, square);
        }

        if (falling && Node.Tag == BoardTags.Leaving)
        {
            Panel.AddFallingBallNum(-1);
        }

        if (IsCloneBall)
        {
            Node.GetInChildren<CloneBallAnim>()?.CheckNumOfIngCloneBall();
        }

        Panel.DisableBtmPropCheck(ItemKind.powerUp, isAddPropNum: false);
        KeepDeadBallInfo(Node, UndoList.Destroyed);
        Node.Layer = BoardLayers.Destroyed;
        OnDestroy?.Invoke(ItemKind.color);
    }

    private void ShowBurst()
    {
        if (!disableBasicExplosion)
        {
            ExplEffect();
        }

        SetBallIsCollider(false);
        Controller.destroyingBalls.Remove(this);
        if (_isFallAnimalMode)
        {
            PlayPropPrefabDestroyEff(GameConstants.PropBallEnum.FallAnimalBall);
        }

        if (_isSpiderWebBall)
        {
            PlaySpiderPrefabDestroyEff(0);
        }
    }

    private void RunPowerAndGo(Powerups[]? disablePower, Action? callback)
    {
        if (disablePower is not null && disablePower.Contains(powerUp))
        {
            callback?.Invoke();
            DestroyBallSure();
            return;
        }

        CheckSelfIsPowerUpBall(isFromShotBall: false, AfterPower, null);

        void AfterPower()
        {
            callback?.Invoke();
            if (powerUp != Powerups.NONE)
            {
                DestroyMatchColors();
            }

            DestroyBallSure();
        }
    }
}
