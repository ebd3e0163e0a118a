namespace Tumblewick;

/// <summary>A direction with the next one counter-clockwise (left) and clockwise (right).</summary>
public sealed record PosDirLinkNode(ShotPosDir dir, ShotPosDir leftDir, ShotPosDir rightDir);
