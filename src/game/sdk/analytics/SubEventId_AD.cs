namespace Bathhouse;

/// <summary>What a rewarded video is watched for. The member's name goes into its events and its scene key.</summary>
public enum SubEventId_AD
{
    turntable,
    stayWorker,
    refreshJobMarket,
    specialevent,
    LostAndFound_GetDiamond,
    getTaskDoubleReward,
    MicroGameMultipleReward,
    LostAndFound_FocusItem,
    Main_GetGoldx2,
    DeviceRepair,
    DeviceLvlup,
    Offlinex2,
    MainGetExp,
    ShopDiamond,
}
