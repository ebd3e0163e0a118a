namespace Tumblewick.Platform;

/// <summary>Loads scenes by name and searches the one that is loaded, together with the nodes kept across loads.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static readonly Queue<string> Requested = new();

    /// <summary>Raised with the scene's name after its creation callbacks and before its start callbacks.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised before a scene is replaced, while a kept node that it borrowed can still be taken back.</summary>
    public static event Action? Unloading;

    /// <summary>The name of the scene that was loaded last, set as its loading begins.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>The top-level nodes of the scene and those kept across scenes, in sibling order.</summary>
    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>Defines a scene. The children that <paramref name="build"/> adds to its argument become the top-level nodes.</summary>
    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the end of this frame. Several requests are carried out in order.</summary>
    public static void Load(string name) => Requested.Enqueue(name);

    /// <summary>Spares the node's top-level ancestor, and whatever is under that at the time, when a scene is unloaded.</summary>
    public static void Keep(Node node) => node.Root.IsKeptAcrossScenes = true;

    /// <summary>The first active node with this name or at this path, whose first segment may lie at any depth.</summary>
    public static Node? Find(string path) => Find(RootList, path);

    /// <summary>The active nodes with this tag, depth first.</summary>
    public static List<Node> FindAllWithTag(string tag)
    {
        var found = new List<Node>();
        CollectTagged(RootList, tag, found);
        return found;
    }

    /// <summary>The first component of a type on an active node.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The components of a type on active nodes, depth first.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.ActiveInHierarchy)
            {
                root.CollectComponents(found);
            }
        }

        return found;
    }

    internal static void RunRequestedLoads()
    {
        // A load that a scene asks for while it is created waits for the next frame.
        for (var count = Requested.Count; count > 0; count--)
        {
            LoadNow(Requested.Dequeue());
        }
    }

    /// <summary>Disables all the nodes before it destroys any, so that disable callbacks still find each other's objects.</summary>
    internal static void Unload(bool includingKept)
    {
        var leaving = RootList.FindAll(root => includingKept || !root.IsKeptAcrossScenes);
        foreach (var root in leaving.Where(root => root.Parent is null))
        {
            root.Hold();
        }

        foreach (var node in leaving)
        {
            // A disable callback may have rescued the node by moving it under a kept one.
            if (node.Parent is null)
            {
                node.DestroyNow();
            }
            else
            {
                node.Release();
            }
        }
    }

    private static void LoadNow(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene \"{name}\".");
            return;
        }

        Log.Guard(() => Unloading?.Invoke());
        Current = name;
        Unload(includingKept: false);
        var scene = Node.CreateHeld(name);
        Log.Guard(() => build(scene));
        scene.ReleaseChildrenAsRoots();
        Log.Guard(() => Loaded?.Invoke(name));
    }

    private static Node? Find(IReadOnlyList<Node> nodes, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveInHierarchy)
            {
                continue;
            }

            var here = !first.SequenceEqual(node.Name) ? null : slash < 0 ? node : node.Find(path[(slash + 1)..], activeOnly: true);
            if ((here ?? Find(node.Children, path)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectTagged(List<Node> nodes, string tag, List<Node> found)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { ActiveInHierarchy: true } node && (tag.Length == 0 || node.HoldsTag(tag)))
            {
                if (node.Tag == tag)
                {
                    found.Add(node);
                }

                CollectTagged(node.ChildList, tag, found);
            }
        }
    }
}
