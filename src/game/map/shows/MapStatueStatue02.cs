namespace Tumblewick;

/// <summary>The flash on a statue that is being collected.</summary>
public sealed class MapStatueStatue02 : Component
{
    public void HideObj() => Node.Active = false;
}
