namespace Tumblewick;

/// <summary>A component that can listen to <see cref="LocalMsg"/> until it is destroyed.</summary>
public abstract class MsgBaseMono : Component, IMsgReceiver
{
    private readonly MsgSubscriptions msgSets;

    protected MsgBaseMono() =>
        msgSets = new MsgSubscriptions(msgId => LocalMsg.Instance.RegisterMsg(msgId, this), msgId => LocalMsg.Instance.RemoveRegister(msgId, this));

    public virtual void RecieveMsg(MsgId msgId, object[] objs)
    {
    }

    public void RegisterMsg(MsgId msgId) => msgSets.Register(msgId);

    public void ClearAllMsgs() => msgSets.Clear();

    protected override void OnDestroyed() => ClearAllMsgs();
}
