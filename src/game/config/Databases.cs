/*
 * Supplies the settings with which ConfigDatabase loads and searches each design table.
 * ConfigDataMgr's constructor creates one of each loader and files it under its number, so the
 * numbers must differ: a second loader with the same one would replace the first. The resource is
 * read from "Config/" plus the name, and its columns must follow the order of the record's public
 * fields.
 */
namespace Bathhouse;

// The family of loaders: each names its table id, its resource and its key column.

sealed class AccountLvlConfigDatabase() : ConfigDatabase<AccountLvlConfigData>(1, "AccountLvlConfig", row => row.ID);

sealed class AreaConfigDatabase() : ConfigDatabase<AreaConfigData>(2, "AreaConfig", row => row.ID);

sealed class BathConfigDatabase() : ConfigDatabase<BathConfigData>(3, "BathConfig", row => row.ID);

sealed class CustomerConfigDatabase() : ConfigDatabase<CustomerConfigData>(4, "CustomerConfig", row => row.ID);

sealed class DeviceConfigDatabase() : ConfigDatabase<DeviceConfigData>(5, "DeviceConfig", row => row.deviceID);

sealed class DeviceLvlConfigDatabase() : ConfigDatabase<DeviceLvlConfigData>(6, "DeviceLvlConfig", row => row.ID);

sealed class DialogConfigDatabase() : ConfigDatabase<DialogConfigData>(7, "DialogConfig", row => row.ID);

/// <summary>
/// The key is dropIndex; a later row that repeats it is left out of the lookup but stays in the
/// list.
/// </summary>
sealed class DropGroupConfigDatabase()
    : ConfigDatabase<DropGroupConfigData>(8, "DropGroupConfig", row => row.dropIndex);

sealed class EventConfigDatabase() : ConfigDatabase<EventConfigData>(9, "EventConfig", row => row.ID);

/// <summary>
/// GlobalData takes the only row without a key, so the choice of adCommonCD matters just to
/// getGlobalConfigData.
/// </summary>
sealed class GlobalConfigDatabase() : ConfigDatabase<GlobalConfigData>(10, "GlobalConfig", row => row.adCommonCD);

sealed class GuideConfigDatabase() : ConfigDatabase<GuideConfigData>(11, "GuideConfig", row => row.ID);

sealed class IconTipsConfigDatabase() : ConfigDatabase<IconTipsConfigData>(12, "IconTipsConfig", row => row.id);

sealed class InPurchaseGoodsConfigDatabase()
    : ConfigDatabase<InPurchaseGoodsConfigData>(13, "InPurchaseGoodsConfig", row => row.ID);

sealed class ItemConfigDatabase() : ConfigDatabase<ItemConfigData>(14, "ItemConfig", row => row.ItemID);

/// <summary>
/// Keyed by type: asking for 3 gives the first row whose type is 3.
/// </summary>
sealed class LostAndFoundConfigDatabase()
    : ConfigDatabase<LostAndFoundConfigData>(15, "LostAndFoundConfig", row => row.type);

sealed class LostAndFoundTraitConfigDatabase()
    : ConfigDatabase<LostAndFoundTraitConfigData>(16, "LostAndFoundTraitConfig", row => row.ID);

sealed class LostMatchingConfigDatabase()
    : ConfigDatabase<LostMatchingConfigData>(17, "LostMatchingConfig", row => row.ID);

sealed class RoomConfigDatabase() : ConfigDatabase<RoomConfigData>(18, "RoomConfig", row => row.ID);

sealed class SignInConfigDatabase() : ConfigDatabase<SignInConfigData>(19, "SignInConfig", row => row.ID);

sealed class SoundConfigDatabase() : ConfigDatabase<SoundConfigData>(20, "SoundConfig", row => row.ID);

sealed class StatisticsConfigDatabase() : ConfigDatabase<StatisticsConfigData>(21, "StatisticsConfig", row => row.ID);

sealed class TaskConfigDatabase() : ConfigDatabase<TaskConfigData>(22, "TaskConfig", row => row.ID);

sealed class TurnTableConfigDatabase() : ConfigDatabase<TurnTableConfigData>(23, "TurnTableConfig", row => row.ID);

sealed class UnitConfigDatabase() : ConfigDatabase<UnitConfigData>(24, "UnitConfig", row => row.ID);

sealed class WorkerConfigDatabase() : ConfigDatabase<WorkerConfigData>(25, "WorkerConfig", row => row.ID);

sealed class WorkerLvlConfigDatabase() : ConfigDatabase<WorkerLvlConfigData>(26, "WorkerLvlConfig", row => row.ID);

/// <summary>
/// A further table needs a loader like this with an unused number, and its registration in the
/// ConfigDataMgr constructor; without that, Row and Rows find no loader for its record type.
/// </summary>
sealed class WorkerPropertyConfigDatabase()
    : ConfigDatabase<WorkerPropertyConfigData>(27, "WorkerPropertyConfig", row => row.ID);
