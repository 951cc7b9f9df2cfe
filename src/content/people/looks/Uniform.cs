/*
 * Chooses an attendant's clothes in StaffLooks.Attendant, which throws for a value without a case,
 * so a new member needs one there.
 */
namespace Bathhouse.Content;

public enum Uniform
{
    Wash,
    Spa,
    Reception,
    Chef,
}
