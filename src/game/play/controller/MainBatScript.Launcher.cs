namespace Tumblewick;

// The launcher: its three slots, its intro and the colours of its balls.
public sealed partial class MainBatScript
{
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

    public Square CatapultSlot => throw new NotImplementedException();

    public Square SecondSlot => throw new NotImplementedException();

    public Square FirstSlot => throw new NotImplementedException();
}
