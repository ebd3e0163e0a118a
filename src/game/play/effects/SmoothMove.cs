namespace Tumblewick;

/// <summary>A collectible that dips, then swoops up to the target counter.</summary>
public sealed partial class SmoothMove : Component
{
    public required Vector3 targetPos;
}
