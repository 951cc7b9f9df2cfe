/*
 * Drives a state machine through Probe states, which append their callbacks to a shared list, so
 * the order of leaving, entering and reasoning can be compared as text. A Probe can also request
 * another change from inside its own entry or update, which tests nested transitions. The last
 * test registers the real states of a kind instead.
 */
using static Bathhouse.eFSMStateID;

namespace Bathhouse.Tests;

public sealed class StateMachineTests : EmptyRun
{
    readonly FSMSystem machine = new();
    readonly List<string> calls = [];

    [Fact]
    public void A_transition_leaves_then_enters_and_an_unknown_one_changes_nothing()
    {
        Add(Customer_Idle);
        // No state has been entered yet, so this update must pass without a call or an exception.
        machine.OnUpdate();
        machine.ChangeState(Customer_Idle);
        Assert.Equal(NullStateID, machine.PreFsmStateID);

        // Customer_Patrol was not added, so nothing is left or entered. The change to the current
        // state on the next line does run in full, which makes the previous and current IDs equal.
        machine.ChangeState(Customer_Patrol);
        machine.ChangeState(Customer_Idle);
        Assert.Equal(["enter Customer_Idle", "leave Customer_Idle", "enter Customer_Idle"], calls);
        Assert.Equal((Customer_Idle, Customer_Idle), (machine.PreFsmStateID, machine.CurrentFsmStateID));
    }

    [Fact]
    public void A_change_from_within_a_state_wins_and_the_new_state_reasons_in_the_same_frame()
    {
        Add(Customer_Idle).AfterUpdate = Customer_Patrol;
        Add(Customer_Patrol).AfterEntry = Customer_InQueue;
        Add(Customer_InQueue);
        machine.ChangeState(Customer_Idle);
        // Idle's update asks for Patrol, and Patrol's entry at once asks for InQueue. Reason must
        // then run on InQueue, and the previous state is Patrol, not Idle.
        machine.OnUpdate();

        Assert.Equal("reason Customer_InQueue", calls[^1]);
        Assert.Equal((Customer_Patrol, Customer_InQueue), (machine.PreFsmStateID, machine.CurrentFsmStateID));
    }

    [Fact]
    public void Bad_registrations_are_logged_and_refused()
    {
        Add(Customer_Idle);
        // If this duplicate replaced the first Idle, entering Idle would move on to Patrol and the
        // last assertion would fail.
        Add(Customer_Idle).AfterEntry = Customer_Patrol;
        Add(Customer_Patrol);
        machine.AddState(null);
        machine.DeleteState(NullStateID);
        machine.DeleteState(Worker_Patrol);
        machine.ChangeState(Customer_Idle);

        // The four errors are the duplicate, the null, the null ID and the ID that was not
        // registered.
        Assert.Equal(4, Host.Take(LogLevel.Error).Count);
        Assert.Equal(Customer_Idle, machine.CurrentFsmStateID);
    }

    [Theory]
    [InlineData(eFSMStateAttributeType.Customer, 11)]
    [InlineData(eFSMStateAttributeType.Worker, 5)]
    public void A_machine_holds_all_states_of_its_kind_and_no_others(eFSMStateAttributeType kind, int count)
    {
        machine.RegisterStates(kind);
        var own = Enum.GetValues<eFSMStateID>().Where(id => id.ToString().StartsWith($"{kind}_")).ToList();
        // Deleting an unregistered state logs an error, so a silent pass proves that each ID with
        // this prefix was registered.
        own.ForEach(machine.DeleteState);
        Assert.Empty(Host.Take(LogLevel.Error));

        machine.DeleteState(kind == eFSMStateAttributeType.Worker ? Customer_Idle : Worker_Patrol);
        Assert.Single(Host.Take(LogLevel.Error));
        Assert.Equal(count, own.Count);
    }

    Probe Add(eFSMStateID id)
    {
        var state = new Probe(machine, id, calls);
        machine.AddState(state);
        return state;
    }

    sealed class Probe(FSMSystem machine, eFSMStateID id, List<string> calls) : FSMState(machine, id)
    {
        /// <summary>
        /// Left unset, these two fields hold the enum's zero value, and the machine must ignore a
        /// change to it without logging an error.
        /// </summary>
        public eFSMStateID AfterEntry;
        public eFSMStateID AfterUpdate;

        public override void DoBeforeEntering(object[] objs)
        {
            calls.Add($"enter {ID}");
            fsm.ChangeState(AfterEntry);
        }

        public override void DoBeforeLeaving() => calls.Add($"leave {ID}");

        public override void OnUpdate() => fsm.ChangeState(AfterUpdate);

        public override void Reason() => calls.Add($"reason {ID}");
    }
}
