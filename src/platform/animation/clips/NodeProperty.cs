namespace Tumblewick.Platform;

/// <summary>Something of a node that clips can key. Without a way to blend, it switches at once.</summary>
internal sealed class NodeProperty<T>(Func<Node, T> get, Action<Node, T> set, Func<T, T, float, T>? blend = null)
{
    public T Get(Node node) => get(node);

    public void Set(Node node, T value) => set(node, value);

    public T Blend(T from, T to, float t) => blend is null ? to : blend(from, to, t);
}
