namespace Tumblewick;

/// <summary>The message ids that one receiver listens to, so that it can stop listening to all of them at once.</summary>
internal sealed class MsgSubscriptions(Action<MsgId> register, Action<MsgId> remove)
{
    private readonly HashSet<MsgId> msgSets = [];

    public void Register(MsgId msgId)
    {
        if (msgSets.Add(msgId))
        {
            register(msgId);
        }
    }

    public void Clear()
    {
        foreach (var msgId in msgSets)
        {
            remove(msgId);
        }

        msgSets.Clear();
    }
}
