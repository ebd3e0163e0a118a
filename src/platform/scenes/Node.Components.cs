namespace Tumblewick.Platform;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    /// <summary>The attached components in the order of attachment, switched off ones included.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component. On an active node its creation and enable callbacks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        if (component is Graphic { TakesHits: true })
        {
            CountHitTarget(+1);
        }

        NoteComponentsChanged(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Attaches a new component of a class that needs no set-up; see <see cref="Add{T}(T)"/>.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The component of this class on this node, attached first if there was none.</summary>
    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then on its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node, then depth first under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>All matching components on this node and under it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> finds to a list that the caller can reuse.</summary>
    public void CollectComponents<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.CollectComponents(found, includeInactive);
            }
        }
    }

    internal void Remove(Component component)
    {
        if (_components.Remove(component) && component is Graphic { TakesHits: true })
        {
            CountHitTarget(-1);
        }

        NoteComponentsChanged(component);
    }
}
