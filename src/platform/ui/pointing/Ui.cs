namespace Tumblewick.Platform;

/// <summary>What the pointer can reach in the interface.</summary>
public static class Ui
{
    private static readonly List<Graphic> Hits = [];

    /// <summary>Off, no handler gets presses or clicks. The hit test still answers.</summary>
    public static bool InputEnabled { get; set; } = true;

    /// <summary>The node whose handlers hold the present press. Nothing stays selected after the release.</summary>
    public static Node? Selected => UiPresses.Holder.OrNull();

    /// <summary>Whether the pointer is over a graphic that takes hits, so that a press there would not reach the world.</summary>
    public static bool IsUnderPointer => HitTest(Pointer.Position).Count > 0;

    /// <summary>Every graphic that takes hits at a screen point, the front one first. The next call reuses the list.</summary>
    public static IReadOnlyList<Graphic> HitTest(Vector2 screenPoint)
    {
        Hits.Clear();
        Collect(Scenes.Roots, screenPoint);
        return Hits;
    }

    /// <summary>The node whose handlers a press at a screen point would go to.</summary>
    public static Node? HandlerAt(Vector2 screenPoint)
    {
        var node = HitTest(screenPoint) is [var front, ..] ? front.Node : null;
        while (node is not null && !node.Components.Any(component => component is IPointerHandler && component.IsRunning))
        {
            node = node.Parent;
        }

        return node;
    }

    internal static Vector2 ScreenToWorld(Vector2 point) =>
        Camera.Current?.ScreenToWorld(point).XY() ?? ((point - (Screen.Size / 2f)) / Sprite.PixelsPerUnit);

    /// <summary>The frame's pointer phase.</summary>
    internal static void DispatchPointer()
    {
        UiPresses.Dispatch();
        WorldPresses.Dispatch();
    }

    private static void Collect(IReadOnlyList<Node> nodes, Vector2 point)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveInHierarchy || !node.HoldsHitTargets || !LetsPointerIn(node, point))
            {
                continue;
            }

            if (node.Get<Graphic>() is { TakesHits: true, Enabled: true } graphic && graphic.UiRect.ContainsScreenPoint(point))
            {
                InsertByDepth(graphic);
            }

            Collect(node.Children, point);
        }
    }

    private static bool LetsPointerIn(Node node, Vector2 point)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component.Enabled ? component is IHitFilter filter && !filter.AcceptsHit(point) : component is SortingGroup)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Graphics arrive in tree order, so each goes in front of those at its own depth.</summary>
    private static void InsertByDepth(Graphic graphic)
    {
        var depth = graphic.ResolveSortKey().Depth;
        var index = 0;
        while (index < Hits.Count && Hits[index].ResolveSortKey().Depth > depth)
        {
            index++;
        }

        Hits.Insert(index, graphic);
    }
}
