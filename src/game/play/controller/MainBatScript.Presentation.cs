namespace Tumblewick;

// The intro of a level, the moves counter and the hints.
public sealed partial class MainBatScript
{
    /// <summary>The line of a ghost level below which balls drop.</summary>
    public required UiRect panelPigShow;

    public required Node _ballLine;
    public required Node _noviceGuideMask;
    public required Node arrows;
    public required Node canvasMovesObj;
    public required Node _movesObjReal;
    public required Node _movesPosPoint;

    /// <summary>Where awarded moves fly to.</summary>
    public required Node LastMoves;

    public bool dropingDown;
}
