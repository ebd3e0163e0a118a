using static Tumblewick.Consts.GameConstants;

namespace Tumblewick;

public sealed partial class Ball
{
    /// <summary>The state of a cage or hair ball that has not been hit.</summary>
    public const int TwoLayers = 2;
    public const int OneLayer = 1;

    /// <summary>The layers that the cage shows when it is hung on the ball. A hit stores those that it had before.</summary>
    public int cageObstacleState = TwoLayers;

    /// <summary>The hits that the hair ball can still take.</summary>
    public int hairBallObstacleState;

    /// <summary>A hair ball is on its way to this ball.</summary>
    public bool isReadyMoveHairBall;

    /// <summary>The hair ball is losing a layer and cannot be hit again yet.</summary>
    public bool isChangeHairBallState;

    /// <summary>The hits that the belt took at the start, and those that it still takes.</summary>
    public int OriginShotTime = 1;
    public int ShotTime = 1;

    /// <summary>Positions in <see cref="LevelEditorBase.BallPropDestroyEffPre"/>.</summary>
    private enum BreakEffect
    {
        Layer,
        FallingAnimal,
        Web,
        WebLegs,
        Belt,
    }

    /// <summary>Lets an obstacle take a hit meant for the ball. A belt or ice wears down here; cages and hair balls only shield.</summary>
    public bool IsNeedClearObstacle() => IsHaveHairBall() || IsHaveCage() || ReduceBeltNum() > 0 || GetTranslucentActive();

    public bool IsHaveCage() => TopCageLayer() is not null;

    public bool IsHaveHairBall() =>
        _isHairBallObstacle && hairBallObstacleState > 0 && FindProp(_hariBallObstacleName) is { ActiveInHierarchy: true };

    public bool IsHaveTranslucent() => FindProp(_translucentName) is { ActiveInHierarchy: true };

    /// <summary>Breaks one layer of the cage; false if there is none left.</summary>
    public bool ClearCage()
    {
        if (TopCageLayer() is not var (layer, state))
        {
            return false;
        }

        cageObstacleState = state;
        DeadBallData.CageObstacleBallState = state;
        DeadBallData.CageHitIn = Panel.opertionNum;
        KeepDeadBallInfo(Node, UndoList.Changed);
        layer.Active = false;
        AfterLayerLost(PropBallEnum.Translucent);
        return true;
    }

    /// <summary>Takes one layer off the hair ball; false if there is none, or it is still losing the last.</summary>
    public bool ClearHairBall()
    {
        if (!IsHaveHairBall() || isChangeHairBallState)
        {
            return false;
        }

        DeadBallData.OriginHairBallState = hairBallObstacleState;
        DeadBallData.HairHitIn = Panel.opertionNum;
        KeepDeadBallInfo(Node, UndoList.Changed);
        HairBallObstacle hair = FindProp(_hariBallObstacleName)!.Require<HairBallObstacle>();
        if (hairBallObstacleState == OneLayer)
        {
            hair.ClearObstacle();
        }
        else
        {
            hair.ChangeObstacleState(this);
            isChangeHairBallState = true;
        }

        hairBallObstacleState--;
        AfterLayerLost(PropBallEnum.Translucent);
        return true;
    }

    /// <summary>Undoes a hair ball's jump onto this ball; true if there was a ball to give it back to.</summary>
    public bool ResetHairBallMoveAfter(Ball? moveBefore)
    {
        hairBallObstacleState = TwoLayers;
        _isHairBallObstacle = false;
        if (FindProp(_hariBallObstacleName) is not { } hair)
        {
            return false;
        }

        if (!moveBefore.Exists())
        {
            hair.Active = false;
            return false;
        }

        hair.SetParent(moveBefore.ballViewParent);
        hair.LocalPosition = Vector3.Zero;
        return true;
    }

    /// <summary>Takes one hit off the belt and answers how many it had; 0 if it had none.</summary>
    public int ReduceBeltNum()
    {
        if (!_isShotMore || ShotTime <= 0)
        {
            return 0;
        }

        KeepDeadBallInfo(Node, UndoList.Changed);
        ShotTime--;
        ShowBeltNum();
        Sounds.PlaySound(Sounds.huangshibangdai);
        AfterLayerLost(PropBallEnum.ShotMore);
        Node.Get<WaitForDestroyComponent>()?.Remove();
        ShowOrHideBallAndPrefabs(true);
        return ShotTime + 1;
    }

    /// <summary>Gives the belt back a hit that is being undone.</summary>
    public void AddBeltNum()
    {
        if (_isShotMore && ShotTime <= 1 && ShotTime < OriginShotTime)
        {
            ShotTime++;
            ShowBeltNum();
        }
    }

    /// <summary>Breaks the ice cover; false if there is none.</summary>
    public bool GetTranslucentActive()
    {
        if (!_isTranslucent || !IsHaveTranslucent())
        {
            return false;
        }

        KeepDeadBallInfo(Node, UndoList.Changed);
        DeadBallData.IceBrokenIn = Panel.opertionNum;
        SetTranslucentActive(false);
        Sounds.PlaySound(Sounds.bingkuai);
        AfterLayerLost(PropBallEnum.Translucent);
        ShowOrHideBallAndPrefabs(true);
        return true;
    }

    public void SetTranslucentActive(bool activeVal)
    {
        if (_isTranslucent)
        {
            FindProp(_translucentName)?.Active = activeVal;
        }
    }

    /// <summary>Shows the web losing its leg of this number or, for 0, breaking altogether.</summary>
    public void PlaySpiderPrefabDestroyEff(int spiderNum)
    {
        if (PlayBreakEffect(spiderNum == 0 ? BreakEffect.Web : BreakEffect.WebLegs) is not { } effect)
        {
            return;
        }

        if (spiderNum == 0)
        {
            GameBattleMgr.G_lastShotDestroySpiderNum++;
        }
        else
        {
            effect.Children[0].Require<Animator>().Play($"rudder_0{spiderNum}");
        }

        Sounds.PlaySound(Sounds.chuanduo);
    }

    /// <summary>The layer of the cage that the next hit breaks, and the state that it stands for.</summary>
    private (Node Layer, int State)? TopCageLayer()
    {
        if (!_isCageObstacle)
        {
            return null;
        }

        if (FindProp(_cageObstacleName).FirstChild() is not { } outer)
        {
            Log.Error("没有找到节点");
            return null;
        }

        if (outer.FirstChild() is { ActiveInHierarchy: true } inner)
        {
            return (inner, TwoLayers);
        }

        return outer.ActiveInHierarchy ? (outer, OneLayer) : null;
    }

    /// <summary>A hit has noted the layers from before it. Without one in this operation, those that are left count.</summary>
    private void SnapshotCage(ReCallBallData data)
    {
        if (data.CageHitIn != Panel.opertionNum)
        {
            data.CageObstacleBallState = TopCageLayer()?.State ?? 0;
        }

        data.OriginIsCageObstacleBall = _isCageObstacle && data.CageObstacleBallState > 0;
    }

    /// <summary>
    /// As for the cage, a hit has noted the layers from before it; without one in this operation, those that the ball has now
    /// count, as for a hair ball that hopped onto it. One that is hopping away leaves the layers noted as they were.
    /// </summary>
    private void SnapshotHair(ReCallBallData data)
    {
        data.OriginIsHairBallObstacle = IsHaveHairBall();
        if (data.OriginIsHairBallObstacle && data.HairHitIn != Panel.opertionNum)
        {
            data.OriginHairBallState = hairBallObstacleState;
        }
    }

    private void ShowBeltNum()
    {
        IReadOnlyList<Node> straps = FindProp(_shotMoreName)?.Children ?? [];
        for (int i = 0; i < straps.Count; i++)
        {
            if (straps[i].Name != "Mid")
            {
                straps[i].SetSpriteOrder((int)PropPrefabSortingOrder.BeltBall);
                straps[i].Active = i < ShotTime;
            }
        }
    }

    /// <summary>The ball has survived a hit: its power may still go off, and no wave waits for it any longer.</summary>
    private void AfterLayerLost(PropBallEnum effect)
    {
        executed = false;
        PlayPropPrefabDestroyEff(effect);
        Controller.destroyingBalls.Remove(this);
    }

    private void PlayPropPrefabDestroyEff(PropBallEnum prop)
    {
        switch (prop)
        {
            case PropBallEnum.FallAnimalBall:
                PlayBreakEffect(BreakEffect.FallingAnimal);
                break;
            case PropBallEnum.Translucent:
                PlayBreakEffect(BreakEffect.Layer);
                break;
            case PropBallEnum.ShotMore when PlayBreakEffect(BreakEffect.Belt) is { } straps:
                straps.Children[0].Active = true;
                straps.Children[1].Active = ShotTime == 0;
                break;
        }
    }

    private Node? PlayBreakEffect(BreakEffect effect) =>
        UnusedEffect(Catalogue.BallPropDestroyEffPre, (int)effect)?.Borrow(Node.Position, rotation: Node.Rotation);

    /// <summary>An effect of a list, unless it is missing or already hangs on the ball.</summary>
    private Template? UnusedEffect(Template[] effects, int index) =>
        effects.ElementAtOrDefault(index) is { } effect && FindProp(effect.Name) is null ? effect : null;
}
