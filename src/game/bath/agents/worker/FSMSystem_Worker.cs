/*
 * Stores the worker before registering the states, whose constructors read it.
 */
namespace Bathhouse;

public sealed class FSMSystem_Worker : FSMSystem
{
    public FSMSystem_Worker(Worker worker)
    {
        this.worker = worker;
        RegisterStates(eFSMStateAttributeType.Worker);
    }

    public Worker worker { get; }
}
