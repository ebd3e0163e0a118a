namespace Tumblewick.Platform;

/// <summary>Hides, also from the pointer, whatever part of its node and the nodes under it lies outside the node's rectangle.</summary>
public sealed class ClipRect : Component, IDrawGroup, IHitFilter
{
    void IDrawGroup.Apply(ref InheritedLook look) => look.ClipTo(Node.UiRect.WorldBounds);

    bool IHitFilter.AcceptsHit(Vector2 screenPoint) => Node.UiRect.ContainsScreenPoint(screenPoint);
}
