namespace Tumblewick;

// What a power ball would clear or combine with.
public sealed partial class DrawLine
{
    /// <summary>The highlight of an empty cell, with the children "normal" and "itemBall".</summary>
    public required Template _highLightEff;

    /// <summary>The highlight of a cell with a ball, with the children "normal" and "itemBall".</summary>
    public required Template _highLightCircloBallEff;

    /// <summary>The highlight of a cell in the laser's beam: child 0 for an empty cell, child 1 for a ball.</summary>
    public required Template _highLightEff_Laser;

    public required Node _ballHLParent;

    /// <summary>Shows the two balls that the shot would combine.</summary>
    public required Node _tailBallCombineEffct;

    public required SpriteRenderer _combineEffctSr1;
    public required SpriteRenderer _combineEffctSr2;
}
