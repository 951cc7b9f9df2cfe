/*
 * Gives typed access to the design tables, with a pair of methods for each: one finds a row by
 * key, the other returns the rows. The key getters go through Row and the list getters through
 * Rows, and both pick the loader by its record type, so a table must be registered in the
 * constructor before its pair can work. The loader decides which column is the key, and that is
 * not an ID column in every table.
 */
namespace Bathhouse;

// A key getter answers the first row with that key, or null. A list getter answers the live rows: only read them.
public sealed partial class ConfigDataMgr
{
    /// <summary>
    /// bEmptyLog only decides whether a miss is logged; the answer is null either way. A missing 99
    /// logs "AccountLvlConfig Is Null! ID:99", while a miss on int.MaxValue is not logged.
    /// </summary>
    public AccountLvlConfigData? getAccountLvlConfigData(int nId, bool bEmptyLog = true) =>
        Row<AccountLvlConfigData>(nId, bEmptyLog);

    /// <summary>
    /// Loaded rows keep the order of the table's lines, so an index into the list is a position and
    /// not a key.
    /// </summary>
    public List<AccountLvlConfigData> getAllAccountLvlConfigData() => Rows<AccountLvlConfigData>();

    public AreaConfigData? getAreaConfigData(int nId, bool bEmptyLog = true) => Row<AreaConfigData>(nId, bEmptyLog);

    public List<AreaConfigData> getAllAreaConfigData() => Rows<AreaConfigData>();

    public BathConfigData? getBathConfigData(int nId, bool bEmptyLog = true) => Row<BathConfigData>(nId, bEmptyLog);

    /// <summary>
    /// A table with nothing but its header lines gives an empty list, not null.
    /// </summary>
    public List<BathConfigData> getAllBathConfigData() => Rows<BathConfigData>();

    public CustomerConfigData? getCustomerConfigData(int nId, bool bEmptyLog = true) =>
        Row<CustomerConfigData>(nId, bEmptyLog);

    public List<CustomerConfigData> getAllCustomerConfigData() => Rows<CustomerConfigData>();

    /// <summary>
    /// nId is matched against deviceID; the rows of getDeviceLvlConfigData have a separate ID of
    /// their own.
    /// </summary>
    public DeviceConfigData? getDeviceConfigData(int nId, bool bEmptyLog = true) =>
        Row<DeviceConfigData>(nId, bEmptyLog);

    public List<DeviceConfigData> getAllDeviceConfigData() => Rows<DeviceConfigData>();

    public DeviceLvlConfigData? getDeviceLvlConfigData(int nId, bool bEmptyLog = true) =>
        Row<DeviceLvlConfigData>(nId, bEmptyLog);

    public List<DeviceLvlConfigData> getAllDeviceLvlConfigData() => Rows<DeviceLvlConfigData>();

    public DialogConfigData? getDialogConfigData(int nId, bool bEmptyLog = true) =>
        Row<DialogConfigData>(nId, bEmptyLog);

    public List<DialogConfigData> getAllDialogConfigData() => Rows<DialogConfigData>();

    /// <summary>
    /// nId is matched against dropIndex. If several rows share one, just the first is found here;
    /// the others are reached through getAllDropGroupConfigData.
    /// </summary>
    public DropGroupConfigData? getDropGroupConfigData(int nId, bool bEmptyLog = true) =>
        Row<DropGroupConfigData>(nId, bEmptyLog);

    public List<DropGroupConfigData> getAllDropGroupConfigData() => Rows<DropGroupConfigData>();

    public EventConfigData? getEventConfigData(int nId, bool bEmptyLog = true) => Row<EventConfigData>(nId, bEmptyLog);

    public List<EventConfigData> getAllEventConfigData() => Rows<EventConfigData>();

    /// <summary>
    /// nId is matched against adCommonCD, the column that this table's loader uses as its key.
    /// GlobalData gives the row without a key.
    /// </summary>
    public GlobalConfigData? getGlobalConfigData(int nId, bool bEmptyLog = true) =>
        Row<GlobalConfigData>(nId, bEmptyLog);

    /// <summary>
    /// GlobalData is filled from this list and needs exactly one row in it; with none or two, an
    /// error is logged and it gives null.
    /// </summary>
    public List<GlobalConfigData> getAllGlobalConfigData() => Rows<GlobalConfigData>();

    public GuideConfigData? getGuideConfigData(int nId, bool bEmptyLog = true) => Row<GuideConfigData>(nId, bEmptyLog);

    public List<GuideConfigData> getAllGuideConfigData() => Rows<GuideConfigData>();

    public IconTipsConfigData? getIconTipsConfigData(int nId, bool bEmptyLog = true) =>
        Row<IconTipsConfigData>(nId, bEmptyLog);

    public List<IconTipsConfigData> getAllIconTipsConfigData() => Rows<IconTipsConfigData>();

    public InPurchaseGoodsConfigData? getInPurchaseGoodsConfigData(int nId, bool bEmptyLog = true) =>
        Row<InPurchaseGoodsConfigData>(nId, bEmptyLog);

    public List<InPurchaseGoodsConfigData> getAllInPurchaseGoodsConfigData() => Rows<InPurchaseGoodsConfigData>();

    public ItemConfigData? getItemConfigData(int nId, bool bEmptyLog = true) => Row<ItemConfigData>(nId, bEmptyLog);

    public List<ItemConfigData> getAllItemConfigData() => Rows<ItemConfigData>();

    /// <summary>
    /// nId is matched against the type column, so a second row of the same type is found only in
    /// the list.
    /// </summary>
    public LostAndFoundConfigData? getLostAndFoundConfigData(int nId, bool bEmptyLog = true) =>
        Row<LostAndFoundConfigData>(nId, bEmptyLog);

    public List<LostAndFoundConfigData> getAllLostAndFoundConfigData() => Rows<LostAndFoundConfigData>();

    public LostAndFoundTraitConfigData? getLostAndFoundTraitConfigData(int nId, bool bEmptyLog = true) =>
        Row<LostAndFoundTraitConfigData>(nId, bEmptyLog);

    public List<LostAndFoundTraitConfigData> getAllLostAndFoundTraitConfigData() => Rows<LostAndFoundTraitConfigData>();

    public LostMatchingConfigData? getLostMatchingConfigData(int nId, bool bEmptyLog = true) =>
        Row<LostMatchingConfigData>(nId, bEmptyLog);

    public List<LostMatchingConfigData> getAllLostMatchingConfigData() => Rows<LostMatchingConfigData>();

    public RoomConfigData? getRoomConfigData(int nId, bool bEmptyLog = true) => Row<RoomConfigData>(nId, bEmptyLog);

    /// <summary>
    /// After Replace, a list fetched earlier still holds the old rows; fetch it again to see the
    /// new ones.
    /// </summary>
    public List<RoomConfigData> getAllRoomConfigData() => Rows<RoomConfigData>();

    public SignInConfigData? getSignInConfigData(int nId, bool bEmptyLog = true) =>
        Row<SignInConfigData>(nId, bEmptyLog);

    public List<SignInConfigData> getAllSignInConfigData() => Rows<SignInConfigData>();

    public SoundConfigData? getSoundConfigData(int nId, bool bEmptyLog = true) => Row<SoundConfigData>(nId, bEmptyLog);

    public List<SoundConfigData> getAllSoundConfigData() => Rows<SoundConfigData>();

    public StatisticsConfigData? getStatisticsConfigData(int nId, bool bEmptyLog = true) =>
        Row<StatisticsConfigData>(nId, bEmptyLog);

    public List<StatisticsConfigData> getAllStatisticsConfigData() => Rows<StatisticsConfigData>();

    /// <summary>
    /// A key cell that is not a number is read as 0, so such a row answers to ID 0 unless an
    /// earlier row already has that key.
    /// </summary>
    public TaskConfigData? getTaskConfigData(int nId, bool bEmptyLog = true) => Row<TaskConfigData>(nId, bEmptyLog);

    public List<TaskConfigData> getAllTaskConfigData() => Rows<TaskConfigData>();

    public TurnTableConfigData? getTurnTableConfigData(int nId, bool bEmptyLog = true) =>
        Row<TurnTableConfigData>(nId, bEmptyLog);

    public List<TurnTableConfigData> getAllTurnTableConfigData() => Rows<TurnTableConfigData>();

    public UnitConfigData? getUnitConfigData(int nId, bool bEmptyLog = true) => Row<UnitConfigData>(nId, bEmptyLog);

    public List<UnitConfigData> getAllUnitConfigData() => Rows<UnitConfigData>();

    public WorkerConfigData? getWorkerConfigData(int nId, bool bEmptyLog = true) =>
        Row<WorkerConfigData>(nId, bEmptyLog);

    public List<WorkerConfigData> getAllWorkerConfigData() => Rows<WorkerConfigData>();

    public WorkerLvlConfigData? getWorkerLvlConfigData(int nId, bool bEmptyLog = true) =>
        Row<WorkerLvlConfigData>(nId, bEmptyLog);

    public List<WorkerLvlConfigData> getAllWorkerLvlConfigData() => Rows<WorkerLvlConfigData>();

    /// <summary>
    /// This table is registered last, so the search for its loader passes the 26 others first; the
    /// row itself then comes from a dictionary.
    /// </summary>
    public WorkerPropertyConfigData? getWorkerPropertyConfigData(int nId, bool bEmptyLog = true) =>
        Row<WorkerPropertyConfigData>(nId, bEmptyLog);

    public List<WorkerPropertyConfigData> getAllWorkerPropertyConfigData() => Rows<WorkerPropertyConfigData>();
}
