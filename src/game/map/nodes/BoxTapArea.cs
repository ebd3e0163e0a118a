namespace Tumblewick;

/// <summary>Lets a press on a box, which stands above its node, count as a press on that node.</summary>
public sealed class BoxTapArea : Component, IWorldPointerHandler
{
    private IWorldPointerHandler? Level => Node.GetInParents<MapLevel>();

    void IWorldPointerHandler.OnWorldPress() => Level?.OnWorldPress();

    void IWorldPointerHandler.OnWorldLeave() => Level?.OnWorldLeave();

    void IWorldPointerHandler.OnWorldTap() => Level?.OnWorldTap();
}
