namespace Tumblewick.Platform;

/// <summary>
/// Chainable set-up for authoring: <c>root.AddChild("Lid").At(0, 40).Scaled(0.5f).Hidden()</c>.
/// On a component, each call acts on its node and gives the component back.
/// </summary>
public static class Placement
{
    /// <summary>Sets the local position.</summary>
    public static Node At(this Node node, float x, float y, float z = 0f)
    {
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    /// <summary>Sets the local scale; one value scales evenly, two set x and y and leave z at 1.</summary>
    public static Node Scaled(this Node node, float x, float? y = null)
    {
        node.LocalScale = new Vector3(x, y ?? x, y is null ? x : 1f);
        return node;
    }

    /// <summary>Sets the local rotation in degrees, anticlockwise.</summary>
    public static Node Rotated(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    /// <summary>Switches the node off, so that nothing under it comes to life until it is shown.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Sets the local position of the component's node.</summary>
    public static T At<T>(this T component, float x, float y, float z = 0f)
        where T : Component => component.With(c => c.Node.At(x, y, z));

    /// <summary>Sets the local scale of the component's node; see <see cref="Scaled(Node, float, float?)"/>.</summary>
    public static T Scaled<T>(this T component, float x, float? y = null)
        where T : Component => component.With(c => c.Node.Scaled(x, y));

    /// <summary>Sets the local rotation of the component's node.</summary>
    public static T Rotated<T>(this T component, float degrees)
        where T : Component => component.With(c => c.Node.Rotated(degrees));

    /// <summary>Switches the component's node off.</summary>
    public static T Hidden<T>(this T component)
        where T : Component => component.With(c => c.Node.Hidden());

    /// <summary>Any other set-up, without breaking the chain.</summary>
    public static T With<T>(this T subject, Action<T> setUp)
        where T : class
    {
        setUp(subject);
        return subject;
    }
}
