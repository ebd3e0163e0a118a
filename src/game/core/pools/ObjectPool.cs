namespace Tumblewick;

/// <summary>The copies of one template: those lent out, and those waiting.</summary>
public sealed class ObjectPool(Template template)
{
    private readonly HashSet<Node> activeObj = [];
    private readonly Queue<Node> inactiveObj = [];

    /// <summary>Lends out the copy that has waited longest, or a new one, switched on and where it was left.</summary>
    public Node TakeObj()
    {
        var obj = TakeWaiting() ?? Make();
        activeObj.Add(obj);
        obj.Active = true;
        return obj;
    }

    /// <summary>Takes back a copy that this pool lent out, and ignores anything else.</summary>
    public void Restor(Node obj, Node savePanel, bool destory)
    {
        if (!activeObj.Remove(obj) || !obj.Exists())
        {
            return;
        }

        if (destory)
        {
            obj.Destroy();
            return;
        }

        obj.SetParent(savePanel);
        obj.Active = false;
        inactiveObj.Enqueue(obj);
    }

    private Node? TakeWaiting()
    {
        while (inactiveObj.TryDequeue(out var obj))
        {
            if (obj.Exists())
            {
                return obj;
            }
        }

        return null;
    }

    private Node Make()
    {
        // Copies that were hung under a scene's nodes went with that scene, and will never be returned.
        activeObj.RemoveWhere(obj => !obj.Exists());
        var copy = template.Instantiate(Vector3.Zero);
        Scenes.Keep(copy);
        return copy;
    }
}
