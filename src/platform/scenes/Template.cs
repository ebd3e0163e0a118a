namespace Tumblewick.Platform;

/// <summary>
/// A name and a function that builds a node. No callback runs until the function has returned, so it may wire
/// components to each other in any order.
/// </summary>
public sealed class Template(string name, Action<Node> build)
{
    /// <summary>The path under which the template is usually registered, and the name its copies get from <see cref="BuildUnder"/>.</summary>
    public string Name { get; } = name;

    /// <summary>Makes a copy with the local pose that the template gives it, at the top of the scene or under a parent.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = BuildHeld(parent);
        node.Release();
        return node;
    }

    /// <summary>Makes a copy at a world position and rotation, which its creation callbacks already see.</summary>
    public Node Instantiate(Vector3 position, float rotation = 0f, Node? parent = null)
    {
        var node = BuildHeld(parent);
        node.Position = position;
        node.Rotation = rotation;
        node.Release();
        return node;
    }

    /// <summary>Builds the template as a part of a scene or of another template, under its own name or a given one.</summary>
    public Node BuildUnder(Node parent, string? name = null)
    {
        var node = BuildHeld(parent);
        node.Name = name ?? Name;
        node.Release();
        return node;
    }

    /// <summary>The template's name, for messages.</summary>
    public override string ToString() => Name;

    private Node BuildHeld(Node? parent)
    {
        var node = Node.CreateHeld(Name + "(Clone)");
        build(node);
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }
}
