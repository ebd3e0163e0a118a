namespace Tumblewick;

/// <summary>Where a cell lay in the grid before the ladder pages were spread out.</summary>
public readonly record struct SquareInfoBak(Vector3 pos);
