namespace Tumblewick;

/// <summary>A plain object that can listen to <see cref="LocalMsg"/>.</summary>
public abstract class MsgBase : IMsgReceiver
{
    private readonly MsgSubscriptions msgSets;

    protected MsgBase() =>
        msgSets = new MsgSubscriptions(msgId => LocalMsg.Instance.RegisterMsg(msgId, this), msgId => LocalMsg.Instance.RemoveRegister(msgId, this));

    public virtual void RecieveMsg(MsgId msgId, object[] objs)
    {
    }

    public void RegisterMsg(MsgId msgId) => msgSets.Register(msgId);

    public void ClearAllMsgs() => msgSets.Clear();
}
