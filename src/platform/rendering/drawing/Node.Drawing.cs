using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

public sealed partial class Node
{
    /// <summary>
    /// Counts the changes to what the draw list walks: a drawing component added or removed, and a node that may draw
    /// switched, moved or destroyed. While it stands still, the list can walk the scene as it found it last.
    /// </summary>
    internal static long DrawingVersion { get; private set; }

    /// <summary>What this node's own components do in drawing, together.</summary>
    internal Component.DrawRoles DrawRoles { get; private set; }

    /// <summary>
    /// False only while nothing on this node or under it has a part in drawing, so that the draw list can pass the
    /// subtree by. Once true it stays so, which costs a removed renderer's ancestors a look each frame and nothing else.
    /// </summary>
    internal bool MayDraw { get; private set; }

    /// <summary>What the draw list found in this node and under it when it last looked, unless a change has made it stale since.</summary>
    internal List<DrawList.Step>? KeptWalk { get; set; }

    internal bool IsKeptWalkStale { get; set; } = true;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    private void NoteComponentsChanged(Component component)
    {
        if (component.DrawRole == Component.DrawRoles.None)
        {
            return;
        }

        var roles = Component.DrawRoles.None;
        foreach (var own in _components)
        {
            roles |= own.DrawRole;
        }

        DrawRoles = roles;
        NoteMayDraw();
        MakeKeptWalksStale();
        DrawingVersion++;
    }

    /// <summary>This node has been switched, moved among its siblings or taken out of them.</summary>
    private void NoteDrawingChanged()
    {
        if (MayDraw)
        {
            Parent?.MakeKeptWalksStale();
            DrawingVersion++;
        }
    }

    /// <summary>This node has left the children of <paramref name="from"/> for those of its parent now.</summary>
    private void NoteParentChanged(Node? from)
    {
        if (MayDraw)
        {
            from?.MakeKeptWalksStale();
            Parent?.NoteMayDraw();
            Parent?.MakeKeptWalksStale();
            DrawingVersion++;
        }
    }

    /// <summary>
    /// Up to the top, since a node that is stale already may lie under one that is not: the walk passes over switched-off
    /// nodes and leaves what they kept as it was.
    /// </summary>
    private void MakeKeptWalksStale()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.IsKeptWalkStale = true;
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
