using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

public sealed partial class DrawList
{
    private static readonly Comparison<Entry> BackToFront = (a, b) => a.Depth == b.Depth ? a.Index - b.Index : a.Depth.CompareTo(b.Depth);

    private readonly List<(Renderer Renderer, InheritedLook Look)> _found = [];
    private readonly List<long> _lastDepths = [];
    private readonly List<Entry> _order = [];

    /// <summary>The order in which the renderers of the frame whose depths <see cref="_lastDepths"/> holds were drawn.</summary>
    private readonly List<Entry> _sorted = [];

    /// <summary>What <see cref="Record"/> found when the scene last changed in a way that matters to drawing.</summary>
    private readonly List<Step> _walk = [];
    private long _walkVersion = -1;

    /// <summary>The look inherited at each level of grouping, from the top of the scene to the node in hand.</summary>
    private InheritedLook[] _levels = new InheritedLook[8];

    internal enum StepKind : byte
    {
        /// <summary>Starts the level with what the level above holds.</summary>
        Inherit,
        Group,

        /// <summary>Passes over the rest of a node that its groups have faded out.</summary>
        SkipIfInvisible,
        Draw,
    }

    /// <summary>Replaces the list's contents with what the main camera sees now.</summary>
    public void Capture()
    {
        var camera = Camera.Current;
        Clear(camera?.Background ?? Color.Black);
        _worldToScreen = camera?.WorldToScreenMatrix ?? Camera.Projection(Vector2.Zero, Sprite.PixelsPerUnit);

        Collect();
        foreach (var entry in InDrawingOrder())
        {
            var (renderer, inherited) = _found[entry.Index];
            Begin(renderer, inherited);
            DrawGuarded(renderer);
        }

        _found.Clear();
        _order.Clear();
    }

    /// <summary>The entries from back to front. A frame whose renderers lie in the same places as last frame's takes the same order.</summary>
    private ReadOnlySpan<Entry> InDrawingOrder()
    {
        var found = CollectionsMarshal.AsSpan(_order);
        var last = CollectionsMarshal.AsSpan(_lastDepths);
        var isAsBefore = found.Length == last.Length;
        for (var i = 0; isAsBefore && i < found.Length; i++)
        {
            isAsBefore = found[i].Depth == last[i];
        }

        if (!isAsBefore)
        {
            _lastDepths.Clear();
            foreach (var entry in found)
            {
                _lastDepths.Add(entry.Depth);
            }

            _order.Sort(BackToFront);
            _sorted.Clear();
            _sorted.AddRange(_order);
        }

        return CollectionsMarshal.AsSpan(_sorted);
    }

    private void Clear(Color background)
    {
        Background = background;
        _commands.Clear();
        _backdropsOutOfSight.Clear();
        _vertices.Clear();
    }

    /// <summary>Walks the scene as <see cref="Record"/> found it, with the switches, colours and groups as they are now.</summary>
    private void Collect()
    {
        if (_walkVersion != Node.DrawingVersion)
        {
            RecordAll();
            _walkVersion = Node.DrawingVersion;
        }

        _levels[0] = new InheritedLook();
        var walk = CollectionsMarshal.AsSpan(_walk);
        for (var i = 0; i < walk.Length; i++)
        {
            ref readonly var step = ref walk[i];
            ref var look = ref _levels[step.Level];
            switch (step.Kind)
            {
                case StepKind.Inherit:
                    look = _levels[step.Level - 1];
                    break;
                case StepKind.Group:
                    ApplyGroup(step.Component, ref look);
                    break;
                case StepKind.SkipIfInvisible when look.Tint.A <= 0f:
                    i = step.SkipTo - 1;
                    break;
                case StepKind.Draw when Unsafe.As<Renderer>(step.Component) is { Enabled: true, Alpha: > 0f } renderer:
                    Enqueue(renderer, look);
                    break;
            }
        }
    }

    private void RecordAll()
    {
        _walk.Clear();
        foreach (var root in Scenes.RootList)
        {
            if (root is { Active: true, MayDraw: true })
            {
                Record(_walk, root, level: 0);
            }
        }

        var deepest = 0;
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(_walk))
        {
            deepest = Math.Max(deepest, step.Level);
        }

        if (deepest >= _levels.Length)
        {
            Array.Resize(ref _levels, 2 * deepest);
        }
    }

    /// <summary>
    /// Adds in tree order the parts that an active node and the active nodes under it play in drawing. A node that
    /// groups what lies under it gets a level of its own, a copy of its parent's look that its groups change. A node
    /// with children keeps what it found, and finds it afresh only once a change under it has made that stale.
    /// </summary>
    private static void Record(List<Step> walk, Node node, int level)
    {
        if (node.ChildSpan.IsEmpty)
        {
            RecordAfresh(walk, node, level);
            return;
        }

        var kept = node.KeptWalk ??= [];
        if (node.IsKeptWalkStale)
        {
            kept.Clear();
            RecordAfresh(kept, node, level: 0);
            node.IsKeptWalkStale = false;
        }

        var first = walk.Count;
        CollectionsMarshal.SetCount(walk, first + kept.Count);
        var copies = CollectionsMarshal.AsSpan(walk)[first..];
        var steps = CollectionsMarshal.AsSpan(kept);
        for (var i = 0; i < steps.Length; i++)
        {
            ref readonly var step = ref steps[i];
            copies[i] = new Step(step.Kind, step.Level + level, step.Component, step.SkipTo + first);
        }
    }

    private static void RecordAfresh(List<Step> walk, Node node, int level)
    {
        var own = level;
        var skip = -1;
        var roles = node.DrawRoles;
        if ((roles & (Component.DrawRoles.SortingGroup | Component.DrawRoles.Group)) != 0)
        {
            own = level + 1;
            walk.Add(new Step(StepKind.Inherit, own, null!));
            foreach (var component in node.ComponentSpan)
            {
                if ((component.DrawRole & (Component.DrawRoles.SortingGroup | Component.DrawRoles.Group)) != 0)
                {
                    walk.Add(new Step(StepKind.Group, own, component));
                }
            }

            skip = walk.Count;
            walk.Add(new Step(StepKind.SkipIfInvisible, own, null!));
        }

        if ((roles & Component.DrawRoles.Renderer) != 0)
        {
            foreach (var component in node.ComponentSpan)
            {
                if ((component.DrawRole & Component.DrawRoles.Renderer) != 0)
                {
                    walk.Add(new Step(StepKind.Draw, own, component));
                }
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (child is { Active: true, MayDraw: true })
            {
                Record(walk, child, own);
            }
        }

        if (skip >= 0)
        {
            walk[skip] = walk[skip] with { SkipTo = walk.Count };
        }
    }

    private static void ApplyGroup(Component component, ref InheritedLook shared)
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

    private void Enqueue(Renderer renderer, InheritedLook own)
    {
        if (renderer.Extent is { } extent && IsOutOfSight(extent, renderer.Node.LocalToWorld, own))
        {
            return;
        }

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

    /// <summary>One thing that the walk does, at a level of grouping. Only a skip reads <see cref="SkipTo"/>.</summary>
    internal readonly record struct Step(StepKind Kind, int Level, Component Component, int SkipTo = 0);
}
