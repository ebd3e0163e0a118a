using System.Diagnostics.CodeAnalysis;

namespace Tumblewick;

/// <summary>Merges power balls, in the launcher or on the board, and sets off the items that they make.</summary>
public sealed partial class CombineItemMgr : Component
{
    public static CombineItemMgr instance = null!;

    public required Template rowbombFlyEffect;
    public required Template bombFlyEffect;
    public required Template smallBombFlyEffect;
    public required Template _combineProgress;
    public required Template _combineUpBallProgress;
    public required Template _combineZuHeQiu;

    /// <summary>The merge pictures of the fire, water, mirror and diagonal-clear balls.</summary>
    public required Sprite[] _combineBallSpriteAry;
    public required float _combineMoveTime;

    /// <summary>A launcher merge is moving its balls.</summary>
    public bool isCombineItemIng;

    /// <summary>The grid power ball that the aim preview last marked for a merge.</summary>
    public Ball? readyCombineItem;

    /// <summary>The ball that stays and receives the item.</summary>
    private Ball? _firstBall;

    /// <summary>The ball that flies into the first and is removed.</summary>
    private Ball? _secondBall;

    private CombineItemType _combineBallType;

    public static CombineItemMgr Instance => instance;

    /// <summary>Only fire, water, mirror and diagonal-clear balls merge, and only once.</summary>
    public bool CheckBallIsCanCombine([NotNullWhen(true)] Ball? checkBall) =>
        checkBall.Exists() && checkBall is { falling: false, BallCombineType: CombineItemType.None }
        && checkBall.itemKind.powerUp is Powerups.FIRE or Powerups.WATER or Powerups.MIRROR or Powerups.XCLEAR;

    public void SetHandBallToCombineType(CombineItemType type, Ball? setBall) => setBall.OrNull()?.BallCombineType = type;

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        CheckCanCombineNewGuide();
        CheckCanCombineNormalGuide();
    }

    /// <summary>Shows the copy of an effect that hangs under a node, making it first if there is none.</summary>
    private static Node ShowUnder(Node parent, Template effect)
    {
        var shown = parent.Find(effect.Name) ?? effect.BuildUnder(parent).At(0f, 0f).Scaled(1f);
        shown.Active = true;
        return shown;
    }

    private void SetCombineBallType(Powerups firstBallPower, Powerups secondBallPower) =>
        _combineBallType = (firstBallPower < secondBallPower ? (firstBallPower, secondBallPower) : (secondBallPower, firstBallPower)) switch
        {
            (Powerups.FIRE, Powerups.FIRE) => CombineItemType.BigBombAddBomb,
            (Powerups.FIRE, Powerups.WATER) => CombineItemType.BigBombAddRowBomb,
            (Powerups.FIRE, Powerups.MIRROR) => CombineItemType.SmallBombAddBomb,
            (Powerups.FIRE, Powerups.XCLEAR) => CombineItemType.XClearAddBomb,
            (Powerups.WATER, Powerups.WATER) => CombineItemType.RowBombAddRowBomb,
            (Powerups.WATER, Powerups.MIRROR) => CombineItemType.SmallBombAddRowBomb,
            (Powerups.WATER, Powerups.XCLEAR) => CombineItemType.XClearAddRowBomb,
            (Powerups.MIRROR, Powerups.MIRROR) => CombineItemType.SmallBombAddMoreRnd,
            (Powerups.MIRROR, Powerups.XCLEAR) => CombineItemType.XClearAddSmallBomb,
            (Powerups.XCLEAR, Powerups.XCLEAR) => CombineItemType.XClearAddXClear,
            _ => CombineItemType.None,
        };

    /// <summary>Gives the first ball its item, when the second has arrived.</summary>
    private void CombineItemSuccess(bool isCombineFromLaunch)
    {
        if (_firstBall is not { } first || _secondBall is not { } second)
        {
            return;
        }

        GameBattleMgr.G_CurRndIgnorePigTips = true;
        Log.Info("组合成功，类型: " + _combineBallType);
        _isCombineSuccess = true;
        first.beforeCombinePowerUp = first.powerUp;
        second.beforeCombinePowerUp = second.powerUp;
        if (isCombineFromLaunch)
        {
            FinishLauncherMerge(first, second);
        }

        EndHoldFeedback(keepGlow: isCombineFromLaunch);
        SetHandBallToCombineType(_combineBallType, first);
        readyCombineItem = null;
        isCombineItemIng = false;
    }
}
