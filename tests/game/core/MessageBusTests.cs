/*
 * Checks who hears a message, in which order, and when a receiver stops hearing. Receivers
 * register for a message id and `LocalMsg` calls their `RecieveMsg`; the small classes at the end
 * write what they hear into a list, which the tests compare as one string.
 */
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
            // Registering twice must still mean hearing once. C leaves while the message is being
            // passed round, which must not keep B from hearing it.
            var receiver = new Receiver(() => heard.Add(name), leaves: name == "C");
            receiver.RegisterMsg(MsgId.CommonMsg);
            receiver.RegisterMsg(MsgId.CommonMsg);
        }

        LocalMsg.Instance.notify(MsgId.CommonMsg, []);
        component.Node.DestroyNow();
        LocalMsg.Instance.notify(MsgId.CommonMsg, []);
        LocalMsg.Instance.notify(MsgId.SettingMsg, []);

        // The first message reaches C, B, A and then the component D, though D registered first. C
        // has left and D is destroyed, so the second reaches B and A; the third has no receiver.
        Assert.Equal("CBADBA", string.Concat(heard));
    });

    [Fact]
    public void A_closed_view_hears_no_more_and_its_hooks_run_from_the_entry_points() => Isolated.Run(() =>
    {
        List<string> heard = [];
        var view = new Node("View").Add(new View(heard));
        view.RegisterMsg(MsgId.SettingMsg);

        view.__Init__(7);
        view.__Open__();
        LocalMsg.Instance.notify(MsgId.SettingMsg, []);
        view.__Close__();
        // The view never unregisters itself; closing it has to do that.
        LocalMsg.Instance.notify(MsgId.SettingMsg, []);
        view.__UnInit__();

        Assert.Equal("init 7, open, message, close, uninit", string.Join(", ", heard));
    });

    private sealed class View(List<string> heard) : Common.UI.ViewComp
    {
        /// <summary>
        /// Shows that the id given to `__Init__` is already stored when the hook runs.
        /// </summary>
        public override void OnInit() => heard.Add("init " + _uuid);

        public override void OnOpen() => heard.Add("open");

        public override void RecieveMsg(MsgId msgId, object[] objs) => heard.Add("message");

        public override void OnClose() => heard.Add("close");

        public override void OnUnInit() => heard.Add("uninit");
    }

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
