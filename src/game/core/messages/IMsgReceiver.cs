namespace Tumblewick;

internal interface IMsgReceiver
{
    void RecieveMsg(MsgId msgId, object[] objs);
}
