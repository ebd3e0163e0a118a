namespace Tumblewick;

/// <summary>An object at a chapter's edge that leads to the neighbouring chapter.</summary>
public sealed class MapMagic : Component, IWorldPointerHandler
{
    public required bool isForward;

    void IWorldPointerHandler.OnWorldTap()
    {
        // A chapter left during its first-visit sweep would leave some of its nodes behind in the next one.
        if (!GameGuiMgr.G_MapCameraScroll && Scenes.Find<MapCamera>() is { isReadyShowAllMapLevel: false } camera)
        {
            camera.StartChangBigMap(isForward);
        }
    }
}
