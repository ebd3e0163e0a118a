using System.Diagnostics.CodeAnalysis;

namespace Tumblewick;

/// <summary>Lends out copies of effect templates and takes them back, so that play creates and destroys as little as possible.</summary>
public sealed class ObjectPoolMgr : Component
{
    private readonly OrderedDictionary<Template, ObjectPool> pools = [];

    public static ObjectPoolMgr Instance { get; private set; } = null!;

    /// <summary>An active copy, which the caller places and parents.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public Node? GetObj(Template? template) => template is null ? null : (GetPool(template) ?? Creat(template)).TakeObj();

    /// <summary>Gives a copy back, to wait under this node or to be destroyed. A node that is not on loan is left alone.</summary>
    public void Restor(Node? go, bool destory = false)
    {
        // By index, because a disable callback of the copy may borrow from a pool that does not exist yet.
        for (var i = 0; go is not null && i < pools.Count; i++)
        {
            pools.GetAt(i).Value.Restor(go, Node, destory);
        }
    }

    public ObjectPool? GetPool(Template template) => pools.GetValueOrDefault(template);

    public ObjectPool Creat(Template template) => pools[template] = new ObjectPool(template);

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;
}
