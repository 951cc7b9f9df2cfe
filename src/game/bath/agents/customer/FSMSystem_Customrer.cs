/*
 * Stores the customer before registering the states, because their constructors read it from this
 * machine.
 */
namespace Bathhouse;

public sealed class FSMSystem_Customrer : FSMSystem
{
    public FSMSystem_Customrer(Customer customer)
    {
        this.customer = customer;
        RegisterStates(eFSMStateAttributeType.Customer);
    }

    public Customer customer { get; }
}
