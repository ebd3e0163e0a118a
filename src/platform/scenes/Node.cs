namespace Tumblewick.Platform;

/// <summary>A named thing in the scene. It has a pose, children and the components that give it looks and behaviour.</summary>
public sealed partial class Node
{
    private bool _active = true;
    private bool _held;
    private int _layer;

    /// <summary>Makes an empty, active node at the top of the current scene.</summary>
    public Node(string name)
        : this(name, parent: null, held: false)
    {
    }

    private Node(string name, Node? parent, bool held)
    {
        Name = name;
        _held = held;
        Parent = parent;
        Siblings.Add(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    /// <summary>The name by which paths find the node; it need not be unique.</summary>
    public string Name { get; set; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer != value)
            {
                _layer = value;
                NotifyPoseChanged();
            }
        }
    }

    /// <summary>This node's own switch. Enable and disable callbacks run before the setter returns.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                NoteDrawingChanged();
                RefreshActivity();
            }
        }
    }

    /// <summary>Whether this node and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once the node is destroyed: at the end of the frame in which <see cref="Destroy"/> comes due, or at once by <see cref="DestroyNow"/>. Test <see cref="Existence.Exists(Node?)"/> before using a node that may be gone.</summary>
    public bool IsDestroyed { get; private set; }

    private bool ShouldBeActive => _active && !_held && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Destroys this node and everything under it at the end of the frame in which the time is up.</summary>
    public void Destroy(float afterSeconds = 0f) => Destruction.Schedule(DestroyNow, afterSeconds);

    /// <summary>Destroys this node and everything under it at once: disable and destruction callbacks run before this returns.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Hold();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.NotifyDestroyed();
        }

        MarkDestroyed();
        Siblings.Remove(this);
        CountWithinAbove(-1);
        NoteDrawingChanged();
    }

    /// <summary>The node's path from the top of the scene, as logged errors name it.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes a node under which nothing comes to life until <see cref="Release"/>.</summary>
    internal static Node CreateHeld(string name) => new(name, parent: null, held: true);

    internal void Hold()
    {
        _held = true;
        RefreshActivity();
    }

    internal void Release()
    {
        _held = false;
        RefreshActivity();
    }

    /// <summary>Turns the children of a held node into top-level nodes and brings them to life together.</summary>
    internal void ReleaseChildrenAsRoots()
    {
        var changed = new List<Component>();
        foreach (var child in _children)
        {
            child.Parent = null;
            Scenes.RootList.Add(child);
            child.InvalidatePose();
            child.NoteDrawingChanged();
            child.CollectActivityChanges(changed);
        }

        _children.Clear();
        DestroyNow();
        Component.SyncAll(changed);
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        // The whole subtree changes state before the first callback looks at it.
        var changed = new List<Component>();
        CollectActivityChanges(changed);
        Component.SyncAll(changed);
    }

    private void CollectActivityChanges(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            child.CollectActivityChanges(changed);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components)
        {
            component.MarkDestroyed();
        }

        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }
}
