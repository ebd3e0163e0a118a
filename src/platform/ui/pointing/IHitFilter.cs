namespace Tumblewick.Platform;

/// <summary>A component that, while it is on, can let the pointer pass through its node and everything under it.</summary>
public interface IHitFilter
{
    /// <summary>False lets a press at this point pass through the node and everything under it.</summary>
    bool AcceptsHit(Vector2 screenPoint);
}
