namespace Tumblewick;

/// <summary>The launcher as it was when one of its balls got a booster or an award, kept for the undo.</summary>
public sealed class KeepLaunchingInfo(Ball? ball, ItemKind? second, ItemKind? third = null)
{
    public Ball? keepBallInfo = ball;
    public ItemKind? secBallItemKind = second;
    public ItemKind? trdBallItemKind = third;

    /// <summary>The powers that were pushed on to make room, in the order in which they were passed.</summary>
    public IReadOnlyList<PassedPower> passedOn = [];
}
