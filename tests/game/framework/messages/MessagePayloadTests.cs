/*
 * Checks that every message id is used with a single payload type, by having `BusUses` collect the
 * publish and subscribe calls found in a set of types. The first test runs this over the two game
 * assemblies, the second over the small `Mismatched` class, whose faults are known, to show that
 * the search itself works. Both pass the collected uses to `Mixed`, which returns one line of text
 * for each id with conflicting payloads.
 */
namespace Bathhouse.Tests;

/// <summary>A subscriber hears only the payload type that it names, so every id must keep to one.</summary>
public sealed class MessagePayloadTests
{
    // The game sends or hears all but a few of its ids, in about a hundred places.
    const int FewestIdsInUse = 40;
    const int FewestUses = 100;

    [Fact]
    public void Every_message_is_sent_and_heard_with_one_payload_type()
    {
        var (uses, unresolved) = BusUses.In([
            .. typeof(MsgMgr).Assembly.GetTypes(),
            .. typeof(GameContent).Assembly.GetTypes(),
        ]);

        Assert.Empty(unresolved);
        // The lower bounds keep the test from passing on an empty or nearly empty search, in which
        // no conflict could show up.
        Assert.InRange(uses.Count, FewestUses, int.MaxValue);
        Assert.InRange(uses.Select(use => use.Id).Distinct().Count(), FewestIdsInUse, Enum.GetValues<GameMsg>().Length);
        Assert.Empty(Mixed(uses));
    }

    [Fact]
    public void A_mismatch_is_found_through_a_relay_and_an_id_that_cannot_be_told_is_named()
    {
        var (uses, unresolved) = BusUses.In(BusUses.Nested(typeof(Mismatched)));

        var where = typeof(Mismatched).FullName;
        Assert.Equal(
            [
                $"Main_lost: sent with Int32 in {where}.Announce; heard with none in {where}.Listen",
                $"Worker_SpeedChanged: sent with Double in {where}.Announce; heard with Int32 in {where}.Listen",
            ],
            Mixed(uses)
        );
        // Main_task is sent and heard without payload, so it has one distinct payload, null, and
        // stays out of the list above. This line proves that it was seen at all.
        Assert.Contains(uses, use => use is { Id: GameMsg.Main_task, Sends: false, Payload: null });
        // The last four characters, the position after "IL_", are cut off so that the expected
        // text does not depend on them.
        Assert.Equal([$"{where}.Either at IL_"], unresolved.Select(line => line[..^4]));
    }

    /// <summary>
    /// No payload counts as a kind of its own: Main_lost has Int32 and null, which makes two, and
    /// is reported. Ordinal order by id name keeps the result stable.
    /// </summary>
    static List<string> Mixed(List<BusUse> uses) =>
        [
            .. uses.GroupBy(use => use.Id)
                .Where(group => group.Select(use => use.Payload).Distinct().Count() > 1)
                .OrderBy(group => group.Key.ToString(), StringComparer.Ordinal)
                .Select(group => $"{group.Key}: " + string.Join("; ", group.Select(Describe).Distinct())),
        ];

    static string Describe(BusUse use) =>
        $"{(use.Sends ? "sent" : "heard")} with {use.Payload?.Name ?? "none"} in {use.Where}";

    /// <summary>
    /// Only inspected as a type, so the handlers and values matter just for their payload types.
    /// </summary>
    sealed class Mismatched
    {
        int speed;

        void Announce()
        {
            MsgMgr.Ins.Publish(GameMsg.Main_lost, 3);
            MsgMgr.Ins.Publish(GameMsg.Main_task);
            // Passes through two generic methods before it reaches the bus, so Double has to be
            // followed through both type parameters.
            Send(GameMsg.Worker_SpeedChanged, 1.5);
        }

        void Listen()
        {
            On(GameMsg.Main_lost, () => { });
            On(GameMsg.Main_task, () => speed++);
            MsgMgr.Ins.Subscribe<int>(GameMsg.Worker_SpeedChanged, value => speed = value);
        }

        /// <summary>
        /// The id depends on a run-time value, so it must end up among the unresolved places and
        /// not be guessed.
        /// </summary>
        static void Either(bool inside) => MsgMgr.Ins.Publish(inside ? GameMsg.Main_in : GameMsg.Main_out);

        static void On(GameMsg message, Action handler) => MsgMgr.Ins.Subscribe(message, handler);

        static void Send<T>(GameMsg message, T data) => Relay(message, data);

        static void Relay<T>(GameMsg message, T data) => MsgMgr.Ins.Publish(message, data);
    }
}
