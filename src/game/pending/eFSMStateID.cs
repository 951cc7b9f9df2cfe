/*
 * Gives both states explicit numbers, so adding or reordering members does not change them.
 */
namespace Bathhouse;

public enum eFSMStateID
{
    Customer_Dress_Exit = 6,
    Customer_FindBathExit = 10,
}
