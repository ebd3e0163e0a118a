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

    public static CombineItemMgr Instance => instance;
}
