/*
 * Lets other code read and set a customer's current state directly.
 */
namespace Bathhouse;

public class Customer : SceneComponent
{
    public eFSMStateID CurFsmState;
}
