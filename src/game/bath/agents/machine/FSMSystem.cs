/*
 * Runs one agent's states: it builds them from a registry, holds the current and previous one, and
 * passes each frame to the current one. A derived machine stores its agent and then calls
 * RegisterStates, which creates one state object per tagged class. The objects are reused for the
 * machine's whole life, so a state must reset its own fields on entry. Transitions go through
 * ChangeState, called by the states or by the agent.
 */
using System.Reflection;

namespace Bathhouse;

/// <summary>The state machine of one agent.</summary>
public class FSMSystem
{
    /// <summary>
    /// Built by reflection once for all machines. Each tagged class is created through its first
    /// public constructor, which must take the machine as its one argument.
    /// </summary>
    static readonly ILookup<eFSMStateAttributeType, ConstructorInvoker> Registry = (
        from type in typeof(FSMState).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(FSMState))
        from tag in type.GetCustomAttributes<FSMStateAttribute>()
        select (Kind: tag.attrType, Make: ConstructorInvoker.Create(type.GetConstructors()[0]))
    ).ToLookup(entry => entry.Kind, entry => entry.Make);

    readonly List<FSMState> states = [];
    FSMState? currentState;
    FSMState? preState;

    public FSMState? CurrentState => currentState;

    public FSMState? PreState => preState;

    public eFSMStateID CurrentFsmStateID => currentState?.ID ?? eFSMStateID.NullStateID;

    public eFSMStateID PreFsmStateID => preState?.ID ?? eFSMStateID.NullStateID;

    public void RegisterStates(eFSMStateAttributeType kind)
    {
        foreach (var constructor in Registry[kind])
            AddState((FSMState)constructor.Invoke(this));
    }

    /// <summary>
    /// IDs stay unique within a machine, since a null or a duplicate is logged and not added.
    /// </summary>
    public void AddState(FSMState? s)
    {
        if (s is null)
            Log.Error("FSM ERROR: Null reference is not allowed");
        else if (Find(s.ID) is not null)
            Log.Error($"FSM ERROR: Impossible to add state {s.ID} because state has already been added");
        else
            states.Add(s);
    }

    public void DeleteState(eFSMStateID id)
    {
        if (id == eFSMStateID.NullStateID)
            Log.Error("FSM ERROR: NullStateID is not allowed for a real state");
        else if (Find(id) is { } state)
            states.Remove(state);
        else
            Log.Error($"FSM ERROR: Impossible to delete state {id}. It was not on the list of states");
    }

    /// <summary>Leaves the current state and enters the new one, even when they are the same.</summary>
    public void ChangeState(eFSMStateID newState, params object[] objs)
    {
        // An ID without a registered state is ignored, and the current state carries on without
        // being left.
        if (Find(newState) is not { } next)
            return;

        currentState?.DoBeforeLeaving();
        preState = currentState;
        currentState = next;
        // Entering comes last because it may change the state again. A worker who finds no office
        // seat switches to Worker_Patrol inside this call, and preState is then
        // Worker_FindIdleOfficePt.
        next.DoBeforeEntering(objs);
    }

    /// <summary>When the frame's work changes the state, it is the new state's transitions that are tested.</summary>
    public void OnUpdate()
    {
        currentState?.OnUpdate();
        currentState?.Reason();
    }

    FSMState? Find(eFSMStateID id)
    {
        foreach (var state in states)
        {
            if (state.ID == id)
                return state;
        }
        return null;
    }
}
