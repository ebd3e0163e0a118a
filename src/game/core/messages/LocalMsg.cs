namespace Tumblewick;

/// <summary>The message bus. Delivery is immediate: plain receivers first, then components, each from the newest registration to the oldest.</summary>
public sealed class LocalMsg
{
    private readonly Dictionary<MsgId, List<MsgBase>> m_msgDict = [];
    private readonly Dictionary<MsgId, List<MsgBaseMono>> m_msgMonoDict = [];

    public static LocalMsg Instance { get; } = new();

    public void RegisterMsg(MsgId msgId, MsgBase baseClass) => Add(m_msgDict, msgId, baseClass);

    public void RegisterMsg(MsgId msgId, MsgBaseMono monoClass) => Add(m_msgMonoDict, msgId, monoClass);

    public void RemoveRegister(MsgId msgId, MsgBase baseClass) => Remove(m_msgDict, msgId, baseClass);

    public void RemoveRegister(MsgId msgId, MsgBaseMono baseClass) => Remove(m_msgMonoDict, msgId, baseClass);

    public void notify(MsgId msgId, object[] objs)
    {
        Deliver(m_msgDict, msgId, objs);
        Deliver(m_msgMonoDict, msgId, objs);
    }

    private static void Add<T>(Dictionary<MsgId, List<T>> registry, MsgId msgId, T receiver)
    {
        if (!registry.TryGetValue(msgId, out var receivers))
        {
            registry[msgId] = receivers = [];
        }

        if (!receivers.Contains(receiver))
        {
            receivers.Add(receiver);
        }
    }

    private static void Remove<T>(Dictionary<MsgId, List<T>> registry, MsgId msgId, T receiver)
    {
        if (registry.TryGetValue(msgId, out var receivers) && receivers.Remove(receiver) && receivers.Count == 0)
        {
            registry.Remove(msgId);
        }
    }

    private static void Deliver<T>(Dictionary<MsgId, List<T>> registry, MsgId msgId, object[] objs)
        where T : IMsgReceiver
    {
        if (!registry.TryGetValue(msgId, out var receivers))
        {
            return;
        }

        // Receivers may unregister while they handle the message, so the list can shrink under the loop.
        for (var i = receivers.Count - 1; i >= 0; i = Math.Min(i, receivers.Count) - 1)
        {
            receivers[i].RecieveMsg(msgId, objs);
        }
    }
}
