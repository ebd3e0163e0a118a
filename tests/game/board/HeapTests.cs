/*
 * Checks that the heap hands its points out by ascending F and then H, even after a stored entry
 * has been lowered in place.
 */
namespace Tumblewick.Tests;

public sealed class HeapTests
{
    [Fact]
    public void Points_come_out_by_total_cost_and_then_by_what_is_left()
    {
        var random = new Random(1);
        var points = Enumerable.Range(0, 200).Select(_ => new HexCellPoint { G = random.Next(1, 20), H = random.Next(20) }).ToList();
        var heap = new Heap<HexCellPoint>(HexCellPoint.Compare);
        points.ForEach(heap.Add);

        (heap[150].G, heap[150].H) = (0, 0);
        // The lowered entry is shared with the points list, so the expected order counts it as
        // well.
        heap.MoveUp(150);

        var taken = points.ConvertAll(_ => heap.RemoveTop());
        Assert.Equal(points.Select(point => (point.F, point.H)).Order(), taken.Select(point => (point.F, point.H)));
    }
}
