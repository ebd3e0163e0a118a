namespace Tumblewick;

/// <summary>An object at a chapter's edge that leads to the neighbouring chapter.</summary>
public sealed partial class MapMagic : Component
{
    public required bool isForward;
}
