namespace Tumblewick;

/// <summary>Moves the meshes and rigs under its node to a sorting layer and order.</summary>
public sealed class AutoPutEffectTop : Component
{
    public MyGameSortLayer sortLayer { get; set; } = MyGameSortLayer.BallLayers;
    public int sortingOrder { get; set; }

    protected override void OnEnable()
    {
        var layer = sortLayer.ToString();
        Node.GetAllInChildren<MeshRenderer>().ForEach(mesh => mesh.Sorted(layer, sortingOrder));
        Node.GetAllInChildren<Rig>().ForEach(rig => rig.SetSorting(layer, sortingOrder));
    }
}
