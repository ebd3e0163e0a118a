namespace Tumblewick.Platform;

public sealed partial class Node
{
    private readonly List<Node> _children = [];

    /// <summary>The node above this one; null for a top-level node of the scene.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The live list of children, inactive ones included. Copy it before re-parenting in a loop.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>How many children there are, inactive ones included.</summary>
    public int ChildCount => _children.Count;

    internal List<Node> ChildList => _children;

    /// <summary>The top-level ancestor, which decides whether the branch is kept across scenes.</summary>
    public Node Root => Parent?.Root ?? this;

    /// <summary>The place among the siblings; an index past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                NoteDrawingChanged();
            }
        }
    }

    /// <summary>Only a top-level node's flag counts: its descendants follow it.</summary>
    internal bool IsKeptAcrossScenes { get; set; }

    private List<Node> Siblings => Parent?._children ?? Scenes.RootList;

    /// <summary>The descendant at a path such as "Top/Score", which must be there.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{this}\" has no child \"{path}\".");

    /// <summary>Makes an empty, active last child.</summary>
    public Node AddChild(string name) => new(name, this, held: false);

    /// <summary>The descendant at a path such as "Top/Score", active or not, or null.</summary>
    public Node? Find(string path) => Find(path, activeOnly: false);

    /// <summary>Puts the node after its siblings, which draws it over them in the interface.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Puts the node before its siblings, which draws it under them in the interface.</summary>
    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a top-level node for null or a destroyed parent.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{this}\" cannot go under its own descendant \"{parent}\".");
        }

        var (position, rotation, scale, from) = (Position, Rotation, Scale, Parent);
        IsKeptAcrossScenes = parent is null && Root.IsKeptAcrossScenes;
        Siblings.Remove(this);
        CountWithinAbove(-1);
        Parent = parent;
        Siblings.Add(this);
        CountWithinAbove(+1);
        NoteParentChanged(from);

        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    internal Node? Find(ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (child.ActiveInHierarchy || !activeOnly)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..], activeOnly)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
