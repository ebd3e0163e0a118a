namespace Tumblewick;

/// <summary>Where a map node's lottery wheel stands.</summary>
internal enum TurnTableState
{
    None = -1,
    OutOfReach,
    Ready,
    Drawn,
}
