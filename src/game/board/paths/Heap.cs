namespace Tumblewick;

/// <summary>A binary heap whose top is the item that comes first.</summary>
/// <param name="comparer">Whether the first item comes before the second.</param>
/// <param name="capacity">The items to make room for.</param>
public sealed class Heap<T>(Func<T, T, bool> comparer, int capacity = 0)
{
    private readonly List<T> dataList = new(capacity);

    public int Count => dataList.Count;

    public T this[int index] => dataList[index];

    public void Clear() => dataList.Clear();

    public void Add(T data)
    {
        AddWithNoHeap(data);
        MoveUp(Count - 1);
    }

    public T RemoveTop()
    {
        T top = RemoveTopWithNoHeap();
        MoveDown(0);
        return top;
    }

    /// <summary>Restores the order after the item at this index has come to rank earlier.</summary>
    public void MoveUp(int idx)
    {
        for (int parent = (idx - 1) / 2; idx > 0 && ComesBefore(idx, parent); parent = (idx - 1) / 2)
        {
            Swap(idx, parent);
            idx = parent;
        }
    }

    /// <summary>Appends an item out of order; <see cref="ReBuildHeap"/> puts that right.</summary>
    public void AddWithNoHeap(T data) => dataList.Add(data);

    /// <summary>Takes the top and leaves the rest out of order; <see cref="ReBuildHeap"/> puts that right.</summary>
    public T RemoveTopWithNoHeap()
    {
        T top = dataList[0];
        dataList[0] = dataList[^1];
        dataList.RemoveAt(Count - 1);
        return top;
    }

    public void ReBuildHeap()
    {
        for (int index = (Count / 2) - 1; index >= 0; index--)
        {
            MoveDown(index);
        }
    }

    private void MoveDown(int index)
    {
        for (int left = (2 * index) + 1; left < Count; left = (2 * index) + 1)
        {
            int child = left + 1 == Count || ComesBefore(left, left + 1) ? left : left + 1;
            if (!ComesBefore(child, index))
            {
                return;
            }

            Swap(index, child);
            index = child;
        }
    }

    private bool ComesBefore(int a, int b) => comparer(dataList[a], dataList[b]);

    private void Swap(int a, int b) => (dataList[a], dataList[b]) = (dataList[b], dataList[a]);
}
