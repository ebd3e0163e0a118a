namespace Tumblewick.Views;

/// <summary>An arrow that bounces <paramref name="arrowMoveVal"/> upwards; unturned, it points up.</summary>
public sealed record GuideArrow(Vector3 arrowPos, float arrowRotate, float arrowMoveVal);
