using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

public sealed partial class DrawList
{
    private static readonly Comparison<Entry> BackToFront = (a, b) => a.Depth == b.Depth ? a.Index - b.Index : a.Depth.CompareTo(b.Depth);

    private readonly List<(Renderer Renderer, DrawState State)> _found = [];
    private readonly List<Entry> _order = [];

    /// <summary>Replaces the list's contents with what the main camera sees now.</summary>
    public void Capture()
    {
        var camera = Camera.Current;
        Clear(camera?.Background ?? Color.Black);
        _worldToScreen = camera?.WorldToScreenMatrix ?? Camera.Projection(Vector2.Zero, Sprite.PixelsPerUnit);

        Collect(CollectionsMarshal.AsSpan(Scenes.RootList), new DrawState());
        _order.Sort(BackToFront);
        foreach (var entry in _order)
        {
            var (renderer, inherited) = _found[entry.Index];
            Begin(renderer, inherited);
            DrawGuarded(renderer);
        }

        _found.Clear();
        _order.Clear();
    }

    private void Clear(Color background)
    {
        Background = background;
        _commands.Clear();
        _backdropsOutOfSight.Clear();
        _vertices.Clear();
    }

    private void Collect(ReadOnlySpan<Node> nodes, in DrawState inherited)
    {
        foreach (var node in nodes)
        {
            if (node is { Active: true, MayDraw: true })
            {
                Collect(node, inherited);
            }
        }
    }

    private void Collect(Node node, DrawState shared)
    {
        var roles = node.DrawRoles;
        var components = node.ComponentSpan;
        if ((roles & (Component.DrawRoles.SortingGroup | Component.DrawRoles.Group)) != 0)
        {
            foreach (var component in components)
            {
                if ((component.DrawRole & (Component.DrawRoles.SortingGroup | Component.DrawRoles.Group)) != 0)
                {
                    ApplyGroup(component, ref shared);
                }
            }
        }

        if (shared.Tint.A <= 0f)
        {
            return;
        }

        if ((roles & Component.DrawRoles.Renderer) != 0)
        {
            foreach (var component in components)
            {
                if ((component.DrawRole & Component.DrawRoles.Renderer) != 0
                    && Unsafe.As<Renderer>(component) is { Enabled: true, Alpha: > 0f } renderer)
                {
                    Enqueue(renderer, shared);
                }
            }
        }

        Collect(node.ChildSpan, shared);
    }

    private static void ApplyGroup(Component component, ref DrawState shared)
    {
        if ((component.DrawRole & Component.DrawRoles.SortingGroup) != 0 && Unsafe.As<SortingGroup>(component) is var sorting)
        {
            shared.GroupKey = sorting.SortKeyWithin(shared.GroupKey);
            shared.Include(sorting);
            shared.Tint = sorting.Enabled ? shared.Tint : default;
        }

        if ((component.DrawRole & Component.DrawRoles.Group) != 0 && component.Enabled)
        {
            ((IDrawGroup)component).Apply(ref shared);
        }
    }

    private void Enqueue(Renderer renderer, DrawState own)
    {
        if (renderer is not SortingGroup)
        {
            own.Include(renderer);
        }

        _order.Add(new Entry(renderer.SortKeyWithin(own.GroupKey).Depth, _found.Count));
        _found.Add((renderer, own));
    }

    private void DrawGuarded(Renderer renderer)
    {
        try
        {
            renderer.Draw(this);
        }
        catch (Exception error)
        {
            Log.Error($"Drawing \"{renderer.Node.Name}\" failed: {error}");
        }
    }

    private readonly record struct Entry(long Depth, int Index);
}
