namespace Bathhouse;

/// <summary>The attribute key of a category event and the name of its property event, sent by name.</summary>
public enum SubEventId
{
    system_login_suc_auto,
    system_login_suc_manual,
    system_login_fail_auto,
    system_login_fail_manual,
    system_getclouddata_suc_auto,
    system_getclouddata_fail_auto,
    system_getclouddata_suc_manual,
    system_getclouddata_fail_manual,
    system_time_net,
    system_time_local,
    system_EnterLoading,
    system_FirstEnterMain,
    task_guide,
    task_starup,
    task_unlockarea,
    task_unlockbath,
    task_enterbath,
    task_deviceLvlup,
    task_completetask,
    task_startturntablefree,
    task_startMicroGame,
    task_EndMicroGame,
    task_EventTrigger,
    task_Even_HideTip_GetGold,
    cost_diamond_RefreshJobMarket,
}
