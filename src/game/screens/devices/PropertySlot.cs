/*
 * Draws one row from its PropertySlotData. OnReset reads the record, LookOf chooses wording, tip
 * and icon for the kind, and ShowValue writes the number, with the gain if there is one. The tip
 * is kept in str_tip for a later click. An experience row with nothing left to show hides itself,
 * at once or after the level-up has played.
 */
namespace Bathhouse;

/// <summary>One figure of a room or a device: an icon, the value, and what the next level would add.</summary>
public sealed class PropertySlot : UIItemSlot
{
    const string CoinIcon = "icon_money";
    const float CoinScale = 0.7f;

    static readonly Wording RoomPlaces = new("str_Device_titleIncome3", "str_Device_titleIncome4");
    static readonly Wording DevicePlaces = new("str_income1", "str_income2");
    static readonly Wording PerMinute = new("str_Device_titleIncome1", "str_Device_titleIncome2");
    static readonly Wording PerGuest = new("str_time2", "str_time4");
    static readonly Wording RoomSeconds = new("str_Device_titleTime1", "str_Device_titleTime2");
    static readonly Wording DeviceFigure = new("str_time1", "str_time3");
    static readonly Wording ShareOfTime = new("str_timeAdd1", "str_timeAdd2");
    static readonly Wording Speed = new("str_moveSpeed1", "str_moveSpeed2");
    /// <summary>
    /// The same key serves twice because FormDevice gives experience rows a gain of 0, so only the
    /// plain form comes up.
    /// </summary>
    static readonly Wording Experience = new("str_exp1", "str_exp1");

    public Picture img_Icon = null!;
    public Label txt_Value = null!;

    bool bTitle;
    string str_tip = "";
    /// <summary>
    /// The pending timer that will hide a spent experience row, if one was started; each reset
    /// cancels it before reading new data.
    /// </summary>
    IDisposable? hiding;

    Wording Places => bTitle ? RoomPlaces : DevicePlaces;

    Wording Seconds => bTitle ? RoomSeconds : DeviceFigure;

    public override void OnReset()
    {
        base.OnReset();

        // The row may stand for another device by now.
        hiding?.Dispose();
        if (GetItemData<PropertySlotData>() is not { } data)
            return;

        // Must be set before LookOf runs, since Places, Seconds and several of its cases read it.
        bTitle = data.bTitle;
        var kind = data.roomPropertyType;
        (var wording, str_tip, var icon) = LookOf(kind);
        img_Icon.ShowNativeIcon(icon);
        // Slots are reused, so other icons are set back to full size after a coin. A kind that
        // LookOf does not know has no wording and keeps the scale it had.
        if (wording is not null)
            img_Icon.Object.LocalScale = new(kind == eRoomPropertyType.Income ? CoinScale : 1);

        // FormDevice reports 0 experience when there is no next level, so a device at its top
        // level counts as spent.
        var isSpent = kind == eRoomPropertyType.Exp && data.curValue <= 0;
        if (wording is null || isSpent)
            txt_Value.Text = "";
        else
            ShowValue(data, wording);
        // Right after a level-up the row stays for LevelUpSeconds with its text already empty; in
        // other cases it goes at once.
        if (isSpent && data.bLvlup)
            hiding = ToolsMgr.Timer(FormDevice.LevelUpSeconds, Hide).TiedTo(this);
        else if (isSpent)
            Hide();
    }

    public void OnClickShowTip()
    {
        // The tip is empty before the first reset and for kinds that LookOf does not know.
        if (str_tip != "")
            GameMgr.Ins.ShowIconTip(str_tip, img_Icon.Object, img_Icon.Object.Position);
    }

    /// <summary>
    /// Whole numbers go through the short money format; others are rounded to one decimal, so 12.34
    /// reads 12.3.
    /// </summary>
    static string TextOf(double value) => double.IsInteger(value) ? ToolsMgr.CountToKorM(value) : value.ToString("0.0");

    void Hide() => Object.SetActive(false);

    void ShowValue(PropertySlotData data, Wording wording)
    {
        var (value, gain) = (TextOf(data.curValue), TextOf(data.nextValue));
        // Only a device's own time row under timeAdd is a percentage. A curValue of -10 and a gain
        // of 5 give "-10%" and "5%"; a curValue of 0, or the minus zero that comes from 0 * -100,
        // leaves the value blank.
        if (data is { roomPropertyType: eRoomPropertyType.Time, bTitle: false, propertyType: ePropertyType.timeAdd })
            (wording, value, gain) = (ShareOfTime, data.curValue == 0 ? "" : value + "%", gain + "%");
        // A gain of 0 or less selects the plain wording, although the gain is still passed as an
        // argument.
        txt_Value.Format(data.nextValue > 0 ? wording.WithGain : wording.Plain, value, gain);
    }

    (Wording? Wording, string Tip, string Icon) LookOf(eRoomPropertyType kind) =>
        kind switch
        {
            eRoomPropertyType.QueueWash => (Places, "str_Tip_QueueWash", "icon_footline"),
            eRoomPropertyType.QueueSPA => (Places, "str_Tip_QueueSPA", "icon_spaline"),
            eRoomPropertyType.QueueGame => (Places, "str_Tip_QueueGame", "icon_plantline"),
            eRoomPropertyType.QueueDining => (Places, "str_Tip_QueueDining", "icon_restaurantline"),
            eRoomPropertyType.Income when bTitle => (PerMinute, "str_Tip_Income", CoinIcon),
            eRoomPropertyType.Income => (PerGuest, "str_Tip_Income1", CoinIcon),
            eRoomPropertyType.Time => (Seconds, "str_Tip_Time", "icon_time"),
            eRoomPropertyType.Ridership => (PerMinute, "str_Tip_Ridership", "icon_passenger"),
            eRoomPropertyType.MaintainerSpeed => (
                bTitle ? Speed : DeviceFigure,
                "str_Tip_MaintainerSpeed",
                "icon_MaintainerSpeed"
            ),
            eRoomPropertyType.Exp => (Experience, "str_Tip_Exp", "icon_exp"),
            eRoomPropertyType.ServiceTime => (Seconds, "str_Tip_ServiceTime", "icon_ServiceTime"),
            eRoomPropertyType.CleanTime => (Seconds, "str_Tip_CleanTime", "icon_CleanTime"),
            _ => (null, "", CoinIcon),
        };

    /// <summary>The keys of a line with and without a gain. Both take the value as {0} and the gain as {1}.</summary>
    sealed record Wording(string WithGain, string Plain);
}
