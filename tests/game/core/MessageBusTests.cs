namespace Tumblewick.Tests;

public class MessageBusTests
{
    [Fact]
    public void Plain_receivers_hear_first_and_newest_first_and_may_leave_meanwhile() => Isolated.Run(() =>
    {
        List<string> heard = [];
        var component = new Node("D").Add(new Listener(() => heard.Add("D")));
        component.RegisterMsg(MsgId.CommonMsg);
        foreach (var name in (string[])["A", "B", "C"])
        {
            var receiver = new Receiver(() => heard.Add(name), leaves: name == "C");
            receiver.RegisterMsg(MsgId.CommonMsg);
            receiver.RegisterMsg(MsgId.CommonMsg);
        }

        LocalMsg.Instance.notify(MsgId.CommonMsg, []);
        component.Node.DestroyNow();
        LocalMsg.Instance.notify(MsgId.CommonMsg, []);
        LocalMsg.Instance.notify(MsgId.SettingMsg, []);

        Assert.Equal("CBADBA", string.Concat(heard));
    });

    private sealed class Receiver(Action hear, bool leaves) : MsgBase
    {
        public override void RecieveMsg(MsgId msgId, object[] objs)
        {
            hear();
            if (leaves)
            {
                ClearAllMsgs();
            }
        }
    }

    private sealed class Listener(Action hear) : MsgBaseMono
    {
        public override void RecieveMsg(MsgId msgId, object[] objs) => hear();
    }
}
