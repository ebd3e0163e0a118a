namespace Tumblewick.Platform;

// Queries see every change made before the call. Overlaps come in the order in which the colliders were created; hits come
// nearest first, and include a shape that the cast starts in. The forms that take a list clear it and allocate nothing.
public static partial class Physics
{
    private static readonly List<Hit> Hits = [];

    /// <summary>Every shape that the point lies in or on.</summary>
    public static List<Collider> OverlapPoint(Vector2 point, int layerMask = AllLayers) => OverlapCircle(point, 0f, layerMask);

    /// <summary>Every shape that the circle touches.</summary>
    public static List<Collider> OverlapCircle(Vector2 centre, float radius, int layerMask = AllLayers) =>
        OverlapCircle(centre, radius, layerMask, []);

    /// <summary>Fills <paramref name="results"/> with every shape that the circle touches, and returns it.</summary>
    public static List<Collider> OverlapCircle(Vector2 centre, float radius, int layerMask, List<Collider> results)
    {
        results.Clear();
        foreach (var entry in ShapeIndex.Near(centre - new Vector2(radius), centre + new Vector2(radius), layerMask))
        {
            if (entry.Shape.Overlaps(centre, radius))
            {
                InsertInOrder(results, entry.Collider);
            }
        }

        return results;
    }

    /// <summary>The first shape on the segment, if any.</summary>
    public static Hit? Linecast(Vector2 start, Vector2 end, int layerMask = AllLayers) =>
        Raycast(start, end - start, Vector2.Distance(start, end), layerMask);

    /// <summary>Every shape on the segment, nearest first.</summary>
    public static List<Hit> LinecastAll(Vector2 start, Vector2 end, int layerMask = AllLayers, List<Hit>? results = null) =>
        RaycastAll(start, end - start, Vector2.Distance(start, end), layerMask, results);

    /// <summary>The first shape within a finite distance along a direction of any length, if any.</summary>
    public static Hit? Raycast(Vector2 start, Vector2 direction, float distance, int layerMask = AllLayers) =>
        CircleCast(start, 0f, direction, distance, layerMask);

    /// <summary>Every shape within a distance along a direction, nearest first.</summary>
    public static List<Hit> RaycastAll(Vector2 start, Vector2 direction, float distance, int layerMask = AllLayers, List<Hit>? results = null) =>
        CircleCastAll(start, 0f, direction, distance, layerMask, results);

    /// <summary>The first shape that a circle touches on its way, if any.</summary>
    public static Hit? CircleCast(Vector2 start, float radius, Vector2 direction, float distance, int layerMask = AllLayers) =>
        CircleCastAll(start, radius, direction, distance, layerMask, Hits) is [var first, ..] ? first : null;

    /// <summary>Every shape that a circle touches on its way, nearest first, as the aim of a ball is traced.</summary>
    public static List<Hit> CircleCastAll(
        Vector2 start, float radius, Vector2 direction, float distance, int layerMask = AllLayers, List<Hit>? results = null)
    {
        results ??= [];
        results.Clear();
        (direction, distance) = direction.LengthSquared() > 0f ? (Vector2.Normalize(direction), distance) : (Vector2.UnitX, 0f);
        var end = start + (direction * distance);
        foreach (var entry in ShapeIndex.Along(start, end, radius, layerMask))
        {
            var travelled = entry.Shape.Sweep(start, direction, radius);
            if (travelled <= distance)
            {
                results.Add(new Hit(entry.Collider, entry.Shape.Nearest(start + (direction * travelled)), travelled));
            }
        }

        results.Sort(static (a, b) => (a.Distance, a.Collider.Age).CompareTo((b.Distance, b.Collider.Age)));
        return results;
    }

    private static void InsertInOrder(List<Collider> colliders, Collider collider)
    {
        var index = colliders.Count;
        colliders.Add(collider);
        for (; index > 0 && colliders[index - 1].Age > collider.Age; index--)
        {
            colliders[index] = colliders[index - 1];
        }

        colliders[index] = collider;
    }
}
