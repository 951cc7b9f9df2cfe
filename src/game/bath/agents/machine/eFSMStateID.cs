/*
 * Names the states by which a machine finds and switches them. NullStateID is the default value
 * and means that there is no state, so DeleteState refuses it.
 */
namespace Bathhouse;

public enum eFSMStateID
{
    NullStateID,
    Customer_Idle,
    Customer_Patrol,
    Customer_InQueue,
    Customer_FindAreaQueue,
    Customer_Dress_Enter,
    Customer_Dress_Exit,
    Customer_EnterAreaQueue,
    Customer_FindIdleServicePt,
    Customer_InService,
    Customer_FindBathExit,
    Customer_LeaveScene,
    Worker_Patrol,
    Worker_FindIdleOfficePt,
    Worker_IdleInOffice,
    Worker_FindBrokenDirtyDevice,
    Worker_RepairClean,
}
