using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

/// <summary>
/// Finds the live shapes near a place. A small shape is filed under the grid square of its centre; the few large ones
/// share a list. A change only marks a shape as stale, so moving a whole board costs little until the next query.
/// </summary>
internal static class ShapeIndex
{
    private const float SquareSize = 0.75f;
    private const float SmallExtent = 0.42f;
    private const int MostSquaresToVisit = 200;

    /// <summary>What a segment's search adds around it on each side, against rounding.</summary>
    private const float SegmentSlack = 0.01f;

    private static readonly Dictionary<long, List<Entry>> Squares = [];
    private static readonly List<Entry> Large = [];

    /// <summary>For each row of squares, the columns between which all of its squares lie, so that a cast skips the empty rest.</summary>
    private static readonly Dictionary<long, (long First, long Last)> Rows = [];
    private static readonly List<Entry> AllEntries = [];
    private static readonly List<Entry> Stale = [];
    private static readonly List<Entry> Found = [];

    /// <summary>The corners of the block of squares that have ever been filled; there are none outside it.</summary>
    private static Vector2 _filledMin = new(float.MaxValue);
    private static Vector2 _filledMax = new(float.MinValue);

    public static Entry Add(Collider collider) => new(collider);

    /// <summary>At least the shapes on the masked layers that reach into the box, in no order. Valid until the next call.</summary>
    public static ReadOnlySpan<Entry> Near(Vector2 min, Vector2 max, int layerMask)
    {
        RefileStale();
        Found.Clear();
        var first = SquareOf(min - new Vector2(SmallExtent));
        var last = SquareOf(max + new Vector2(SmallExtent));
        if ((last.X - first.X + 1f) * (last.Y - first.Y + 1f) <= MostSquaresToVisit)
        {
            Collect(Large, min, max, layerMask);
            CollectSquares(Vector2.Max(first, _filledMin), Vector2.Min(last, _filledMax), min, max, layerMask);
        }
        else
        {
            Collect(AllEntries, min, max, layerMask);
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>
    /// At least the shapes on the masked layers that reach into the box around a segment grown by a radius, and that
    /// come near enough to the segment to be touched by it. In no order, and valid until the next call.
    /// </summary>
    public static ReadOnlySpan<Entry> Along(Vector2 start, Vector2 end, float radius, int layerMask)
    {
        var margin = new Vector2(radius);
        var (min, max) = (Vector2.Min(start, end) - margin, Vector2.Max(start, end) + margin);
        var first = SquareOf(min - new Vector2(SmallExtent));
        var last = SquareOf(max + new Vector2(SmallExtent));
        // A very long segment, such as a ray without end, passes more squares than there are shapes to test.
        var span = (last.X - first.X) + (last.Y - first.Y);
        if (!float.IsFinite(span) || span > AllEntries.Count)
        {
            return Near(min, max, layerMask);
        }

        RefileStale();
        Found.Clear();
        Collect(Large, min, max, layerMask);

        // A small shape that the grown segment touches has its centre this near to the segment on either axis.
        var reach = SmallExtent + radius + SegmentSlack;
        (first, last) = (Vector2.Max(first, _filledMin), Vector2.Min(last, _filledMax));
        for (long y = (int)first.Y; y <= (int)last.Y; y++)
        {
            var band = (Low: ((y - 0.5f) * SquareSize) - reach, High: ((y + 0.5f) * SquareSize) + reach);
            if (Rows.TryGetValue(y, out var row) && XRangeInBand(start, end, band.Low, band.High) is var (left, right))
            {
                var fromX = Math.Max(Math.Max((long)first.X, (long)MathF.Floor((left - reach) / SquareSize)), row.First);
                var toX = Math.Min(Math.Min((long)last.X, (long)MathF.Ceiling((right + reach) / SquareSize)), row.Last);
                for (var x = fromX; x <= toX; x++)
                {
                    if (Squares.TryGetValue(Key(x, y), out List<Entry>? square))
                    {
                        Collect(square, min, max, layerMask);
                    }
                }
            }
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>How far left and right the part of a segment between two heights reaches, if it has such a part.</summary>
    private static (float Left, float Right)? XRangeInBand(Vector2 start, Vector2 end, float low, float high)
    {
        var rise = end.Y - start.Y;
        if (rise == 0f)
        {
            return start.Y >= low && start.Y <= high ? (MathF.Min(start.X, end.X), MathF.Max(start.X, end.X)) : null;
        }

        var (enter, leave) = ((low - start.Y) / rise, (high - start.Y) / rise);
        (enter, leave) = (MathF.Max(MathF.Min(enter, leave), 0f), MathF.Min(MathF.Max(enter, leave), 1f));
        if (enter > leave)
        {
            return null;
        }

        var (a, b) = (start.X + ((end.X - start.X) * enter), start.X + ((end.X - start.X) * leave));
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    private static void CollectSquares(Vector2 first, Vector2 last, Vector2 min, Vector2 max, int layerMask)
    {
        for (long y = (int)first.Y; y <= (int)last.Y; y++)
        {
            for (long x = (int)first.X; x <= (int)last.X; x++)
            {
                if (Squares.TryGetValue(Key(x, y), out List<Entry>? square))
                {
                    Collect(square, min, max, layerMask);
                }
            }
        }
    }

    private static void Collect(List<Entry> entries, Vector2 min, Vector2 max, int layerMask)
    {
        foreach (var entry in CollectionsMarshal.AsSpan(entries))
        {
            if ((layerMask & (1 << entry.Collider.Node.Layer)) != 0
                && Vector2.LessThanOrEqualAll(Vector2.Max(min, entry.Min), Vector2.Min(max, entry.Max)))
            {
                Found.Add(entry);
            }
        }
    }

    private static void RefileStale()
    {
        foreach (var entry in CollectionsMarshal.AsSpan(Stale))
        {
            entry.Refile();
        }

        Stale.Clear();
    }

    /// <summary>Drops the stale shapes that have since been removed, so that a scene without queries holds on to none.</summary>
    private static void ForgetRemoved()
    {
        if (Stale.Count > 2 * AllEntries.Count)
        {
            Stale.RemoveAll(static entry => entry.IsRemoved);
        }
    }

    private static List<Entry> HomeOf(in Shape shape)
    {
        if (!Vector2.LessThanOrEqualAll(shape.Extent, new Vector2(SmallExtent)))
        {
            return Large;
        }

        var square = SquareOf(shape.Centre);
        var (x, y) = ((long)(int)square.X, (long)(int)square.Y);
        ref var home = ref CollectionsMarshal.GetValueRefOrAddDefault(Squares, Key(x, y), out var exists);
        if (!exists)
        {
            (_filledMin, _filledMax) = (Vector2.Min(_filledMin, square), Vector2.Max(_filledMax, square));
            ref var row = ref CollectionsMarshal.GetValueRefOrAddDefault(Rows, y, out var rowExists);
            row = rowExists ? (Math.Min(row.First, x), Math.Max(row.Last, x)) : (x, x);
        }

        return home ??= [];
    }

    private static Vector2 SquareOf(Vector2 point) => Vector2.Round(point / SquareSize);

    // The odd multiplier spreads neighbouring squares over the dictionary's buckets.
    private static long Key(long x, long y) => (x * 0x1_0001_0001L) + y;

    /// <summary>One live collider's place in the index.</summary>
    internal sealed class Entry
    {
        public readonly Collider Collider;
        public Shape Shape;
        public Vector2 Min;
        public Vector2 Max;

        private List<Entry>? _home;
        private int _indexInAll;
        private bool _isStale;

        public Entry(Collider collider)
        {
            Collider = collider;
            _indexInAll = AllEntries.Count;
            AllEntries.Add(this);
            MarkStale();
        }

        public bool IsRemoved => _indexInAll < 0;

        public void MarkStale()
        {
            if (!_isStale)
            {
                _isStale = true;
                Stale.Add(this);
            }
        }

        public void Refile()
        {
            if (IsRemoved)
            {
                return;
            }

            _isStale = false;
            Shape = Collider.WorldShape();
            Min = Shape.Centre - Shape.Extent;
            Max = Shape.Centre + Shape.Extent;
            var home = HomeOf(Shape);
            if (home != _home)
            {
                _home?.Remove(this);
                _home = home;
                home.Add(this);
            }
        }

        public void Remove()
        {
            _home?.Remove(this);
            var last = AllEntries[^1];
            AllEntries[_indexInAll] = last;
            last._indexInAll = _indexInAll;
            AllEntries.RemoveAt(AllEntries.Count - 1);
            _indexInAll = -1;
            ForgetRemoved();
        }
    }
}
