/*
 * Turns the selected device's level data and the room's totals into rows for PropertySlot.
 * ShowDevicePropertyType picks the kinds to list, Row wraps each in a record, and Figure finds its
 * value and gain, with RoomIncome for the earnings of the whole room. The local functions share
 * the values worked out once at the top, so a call describes one device in one state.
 */
namespace Bathhouse;

// The figures of the room and of the selected device, each with what the device's next level would add.
public sealed partial class FormDevice
{
    const float SecondsPerMinute = 60;
    const double Percent = 100;

    /// <summary>The room's figures for the title, or else the selected device's own.</summary>
    public List<PropertySlotData> ShowDevicePropertyType(bool bTitle)
    {
        // The unit of delta follows effect: a fraction of the service time for timeAdd, seconds
        // for minusTime, money per guest where income grows.
        var (current, delta) = Data.NextDeviceLvlIncome(nAreaID, nRoomID, nDeviceID);
        var moved = CurDeviceConfig!.propertyType;
        var effect = (ePropertyType)(curLvlConfig ?? nextLvlConfig).propertyType;
        var cutsShare = effect == ePropertyType.timeAdd;
        var seconds = Data.ServiceTime(nAreaID, nRoomID);
        // With 20 seconds of service, a delta of 0.25 leaves 15 under timeAdd; otherwise a delta
        // of 2 leaves 18.
        var shorterSeconds = cutsShare ? (1 - delta) * seconds : seconds - delta;

        var kinds = bTitle ? Tables.getRoomConfigData(nRoomID)!.propertyType : moved;
        return [.. kinds.Select(kind => Row((eRoomPropertyType)kind))];

        PropertySlotData Row(eRoomPropertyType kind)
        {
            // Kinds that the device does not change start with a gain of 0.
            var (value, gain) = Figure(kind, gain: moved.Contains((int)kind) ? delta : 0);
            return new()
            {
                roomPropertyType = kind,
                curValue = value,
                nextValue = gain,
                bTitle = bTitle,
                propertyType = effect,
                bLvlup = !bTitle && kind == eRoomPropertyType.Exp && bOnClickLvlup,
            };
        }

        (double Value, double Gain) Figure(eRoomPropertyType kind, double gain) =>
            kind switch
            {
                >= eRoomPropertyType.QueueWash and <= eRoomPropertyType.QueueDining => (Data.Capacity(kind), gain),
                eRoomPropertyType.Income => bTitle ? RoomIncome(gain) : (current, gain),
                eRoomPropertyType.Time when !cutsShare => (seconds, gain),
                eRoomPropertyType.Time when bTitle => (seconds, seconds - shorterSeconds),
                eRoomPropertyType.Time => (current * -Percent, gain * Percent),
                eRoomPropertyType.Ridership => (Data.Ridership(), gain),
                eRoomPropertyType.MaintainerSpeed => (Data.MaintainerMoveSpeed(), gain),
                eRoomPropertyType.Exp when !bTitle => (
                    Data.GetDeviceNextLvlConfig(nAreaID, nRoomID, nDeviceID)?.exp ?? 0,
                    0
                ),
                eRoomPropertyType.ServiceTime or eRoomPropertyType.CleanTime => (
                    Data.WorkerWorkTime(nAreaID, nRoomID, kind),
                    gain
                ),
                _ => (0, 0),
            };

        // A device that shortens the service earns by letting more guests through.
        (double, double) RoomIncome(double gainPerGuest)
        {
            var income = Data.RoomIncomeEachMiniute(nAreaID, nRoomID);
            double guestsPerMinute = SecondsPerMinute / seconds;
            // A time cut ignores gainPerGuest, which is 0 unless the device lists Income. An
            // income of 300 at 20 seconds means 3 guests a minute at 100 each; 15 seconds lets in
            // 4, a gain of 400 - 300 = 100. Without a cut, 5 more per guest gives 3 * 5 = 15.
            return cutsShare || effect == ePropertyType.minusTime
                ? (income, income / guestsPerMinute * (SecondsPerMinute / shorterSeconds) - income)
                : (income, gainPerGuest * guestsPerMinute);
        }
    }
}
