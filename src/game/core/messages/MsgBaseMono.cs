namespace Tumblewick;

/// <summary>A component that can listen to <see cref="LocalMsg"/> until it is destroyed.</summary>
public abstract class MsgBaseMono : Component, IMsgReceiver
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

    protected override void OnDestroyed() => ClearAllMsgs();
}
