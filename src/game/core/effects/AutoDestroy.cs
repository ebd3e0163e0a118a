namespace Tumblewick;

/// <summary>Ends an effect some time after it is switched on. The start of the node's name decides when, and whether it goes back to its pool or is destroyed.</summary>
public sealed partial class AutoDestroy : Component
{
    /// <summary>The lifetime of an effect whose name does not fix one.</summary>
    public float sec = 1f;
}
