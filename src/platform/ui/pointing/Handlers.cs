namespace Tumblewick.Platform;

/// <summary>Calls the pointer handlers of a node. Any of them may hide, destroy or add to that node, or throw.</summary>
internal static class Handlers
{
    public static List<T> RunningOn<T>(Node? node) => [.. node?.Components.Where(component => component.IsRunning).OfType<T>() ?? []];

    public static void Tell<T>(List<T> handlers, Action<T> callback)
    {
        foreach (var handler in handlers)
        {
            if (handler is Component { IsDestroyed: false, Node.ActiveInHierarchy: true })
            {
                Log.Guard(() => callback(handler));
            }
        }
    }
}
