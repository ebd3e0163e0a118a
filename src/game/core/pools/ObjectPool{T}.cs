namespace Tumblewick;

/// <summary>Recycles plain objects, oldest first.</summary>
public sealed class ObjectPool<T>(ObjectPool<T>.CreateNewObject creator, int size)
{
    private readonly CreateNewObject NewObjectCreator = creator;
    private readonly Queue<T> pool = new(size);

    public delegate T CreateNewObject();

    public T GetObject() => pool.TryDequeue(out var obj) ? obj : NewObjectCreator();

    public void RecircleObject(T obj) => pool.Enqueue(obj);
}
