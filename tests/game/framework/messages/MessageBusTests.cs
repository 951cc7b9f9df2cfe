/*
 * Exercises the message bus through the shared `MsgMgr.Ins`: handlers append to `heard`, and each
 * test compares that list as a whole, so a missing, extra or misplaced delivery fails it.
 */
namespace Bathhouse.Tests;

public sealed class MessageBusTests : EmptyRun
{
    readonly List<string> heard = [];

    static MsgMgr Bus => MsgMgr.Ins;

    [Fact]
    public void Only_the_same_id_and_the_exact_payload_type_is_heard()
    {
        // Published before anyone subscribes. "worker 1" is missing from the expected list, so a
        // message is not kept for later subscribers.
        Bus.Publish(GameMsg.Bath_LeaveAWorker, 1);
        Bus.Subscribe<int>(GameMsg.Bath_LeaveAWorker, id => heard.Add($"worker {id}"));
        Bus.Subscribe<int>(GameMsg.Area_BuildArea, _ => heard.Add("another id"));
        Bus.Subscribe<object>(GameMsg.Bath_LeaveAWorker, _ => heard.Add("a base type"));
        Bus.Subscribe(GameMsg.Bath_LeaveAWorker, () => heard.Add("no payload"));
        // A null handler must break neither this call nor the publish below.
        Bus.Subscribe<int>(GameMsg.Bath_LeaveAWorker, null);

        Bus.Publish(GameMsg.Bath_LeaveAWorker, 7);

        Assert.Equal(["worker 7"], heard);
    }

    [Fact]
    public void Delivery_is_in_order_nests_and_survives_changes_on_the_way()
    {
        // Declared ahead of its assignment because the first handler captures it and disposes it
        // in mid-delivery, before its own turn comes.
        IDisposable? dropped = null;
        Bus.Subscribe(GameMsg.Main_out, () => heard.Add("inner"));
        Bus.Subscribe(
            GameMsg.Main_in,
            () =>
            {
                heard.Add("first");
                Bus.Publish(GameMsg.Main_out);
                dropped!.Dispose();
                // Subscribed while Main_in is being delivered, so it must wait for the next
                // publish.
                Bus.Subscribe(GameMsg.Main_in, () => heard.Add("late"));
            }
        );
        dropped = Bus.Subscribe(GameMsg.Main_in, () => heard.Add("dropped"));
        Bus.Subscribe(GameMsg.Main_in, () => heard.Add("last"));

        Bus.Publish(GameMsg.Main_in);

        Assert.Equal(["first", "inner", "last"], heard);
    }
}
