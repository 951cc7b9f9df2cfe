/*
 * Numbers the skills for the int in WorkerPropertyConfigData.type; an unset 0 matches none, and
 * renumbering changes what rows mean.
 */
namespace Bathhouse;

/// <summary>The kinds of worker skill.</summary>
public enum eWorkerPropertyType
{
    SpecialCustomerFreq = 1,
    WorkSpeed_Clean = 2,
    WorkSpeed_Repair = 3,
    WorkSpeed = 4,
    MoveSpeed_Clean = 5,
    MoveSpeed_Repair = 6,
    MoveSpeed = 7,
    Tip_Repair = 8,
    Tip_Clean = 9,
    Tip = 10,
}
