using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

public sealed partial class Node
{
    /// <summary>What this node's own components do in drawing, together.</summary>
    internal Component.DrawRoles DrawRoles { get; private set; }

    /// <summary>
    /// False only while nothing on this node or under it has a part in drawing, so that the draw list can pass the
    /// subtree by. Once true it stays so, which costs a removed renderer's ancestors a look each frame and nothing else.
    /// </summary>
    internal bool MayDraw { get; private set; }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    private void NoteDrawRoles()
    {
        var roles = Component.DrawRoles.None;
        foreach (var component in _components)
        {
            roles |= component.DrawRole;
        }

        DrawRoles = roles;
        if (roles != Component.DrawRoles.None)
        {
            NoteMayDraw();
        }
    }

    private void NoteMayDraw()
    {
        for (var node = this; node is { MayDraw: false }; node = node.Parent)
        {
            node.MayDraw = true;
        }
    }
}
