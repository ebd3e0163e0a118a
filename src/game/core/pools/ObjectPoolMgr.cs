namespace Tumblewick;

/// <summary>Lends out copies of effect templates and takes them back, so that play creates and destroys as little as possible.</summary>
public sealed partial class ObjectPoolMgr : Component
{
    public static ObjectPoolMgr Instance { get; private set; } = null!;
}
