namespace Tumblewick.Content;

/// <summary>What lies over what on the map.</summary>
internal static class MapOrder
{
    // The world, on the default layer.
    public const int Scenery = 0;
    public const int NodeGlow = 1;
    public const int NodeFace = 2;
    public const int NodeMarker = 3;
    public const int NodeLock = 4;
    public const int NodeDetail = 5;
    public const int Prop = 6;
    public const int Avatar = 7;
    public const int Air = 8;

    // The interface layer, under the menus.
    public const int Hud = 10;
    public const int StatueShow = 20;

    public static T Ordered<T>(this T renderer, int order)
        where T : Renderer => renderer.Sorted(SortingLayers.Default, order);
}
