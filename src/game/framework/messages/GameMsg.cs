namespace Bathhouse;

/// <summary>
/// The ids of the message bus. Each has one payload type, noted beside it; an id without a note has no payload.
/// A subscriber that names another type hears nothing.
/// </summary>
public enum GameMsg
{
    Update_Main,
    Update_FormOwnWorker,
    Update_Main_Exp,
    Update_Main_Star,
    Update_WorkerStatus, // (int workerId, bool busy)
    Bath_SceneLoadComplete,
    Bath_ShowGetGoldEff, // SceneObject where the gold was paid
    Bath_ShowGetDiamondEff,
    Bath_CreateAWorker, // int workerId
    Bath_ReplaceAWorker, // (int replacedWorkerId, int newWorkerId)
    Bath_LeaveAWorker, // int workerId
    Room_RefreshDevice, // (int areaId, int roomId, int deviceId)
    Area_RefreshArea, // int, always 0
    Area_BuildRoom, // (int areaId, int roomId)
    Area_BuildArea, // int areaId
    Worker_SpeedChanged, // int workerId
    Worker_FindDirtyBrokenDevice, // (BaseDevice, int workerId)
    Queue_MaxCountChange,
    Event_Trigger, // (eEventType, int the gang's colour or else 0)
    Event_Trigger_Technician, // (int roomId, EventConfigData)
    Event_Close, // eEventType
    Event_Start_BrainWash,
    Main_in,
    Main_out,
    Main_task,
    Main_ShowGetGoldFlyEff, // double amount
    Main_ShowGetDiamondFlyEff, // double amount
    Main_EnableTouch, // bool
    HUDLvlupFlag_HideOrShow, // bool
    Main_lost,
    Main_ShowGetStarFlyEff, // double amount
    Match3DResult,
    Main_Customer,
    Main_CheckGuide,
    Main_AddDoubleGoldTime,
    NaveTips_Show, // (bool, SceneObject)
    UPDATE_GAME_RESTART,
    DO_GAME_SCORE, // int
    DO_GAME_TIME, // int
    DO_GAME_FREEZE,
    Main_ShowExpFlyEffBuilding, // double amount
    Main_ShowExpFlyDevice, // (double expGained, double expAfter, Vector3 position)
    Main_ShowGetBulbFlyEff, // double amount
    Main_ShowGetFrozenFlyEff, // double amount
    Update_WorkerWorkStatus,
}
