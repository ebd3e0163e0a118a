namespace Tumblewick;

/// <summary>A plain object that can listen to <see cref="LocalMsg"/>.</summary>
public abstract class MsgBase : IMsgReceiver
{
    private readonly HashSet<MsgId> msgSets = [];

    public virtual void RecieveMsg(MsgId msgId, object[] objs)
    {
    }

    public void RegisterMsg(MsgId msgId)
    {
        if (msgSets.Add(msgId))
        {
            LocalMsg.Instance.RegisterMsg(msgId, this);
        }
    }

    public void ClearAllMsgs()
    {
        foreach (var msgId in msgSets)
        {
            LocalMsg.Instance.RemoveRegister(msgId, this);
        }

        msgSets.Clear();
    }
}
