namespace Tumblewick;

/// <summary>An object at a chapter's edge that leads to the neighbouring chapter.</summary>
public sealed class MapMagic : Component, IWorldPointerHandler
{
    public required bool isForward;

    void IWorldPointerHandler.OnWorldTap()
    {
        // A sweep's hidden nodes would otherwise turn up in the other chapter.
        if (!GameGuiMgr.G_MapCameraScroll && Scenes.Find<MapCamera>() is { isReadyShowAllMapLevel: false } camera)
        {
            camera.StartChangBigMap(isForward);
        }
    }
}
