namespace Bathhouse;

// Numbers, times and colours as text. Numbers follow the device's culture.
public static partial class ToolsMgr
{
    const double SmallestShortenedCount = 10000;
    const double UnitStep = 1000;

    // A value below 1000 is good to this many decimals; beyond them lies the noise of dividing.
    const int NoiselessDecimals = 11;

    const string Numerals = "零一二三四五";
    const string strTimeFormat1 = "{0:D2}:{1:D2}";
    const string strTimeFormat2 = "{0:D2}:{1:D2}:{2:D2}";

    // Looked up for the first time text of a run, and kept whatever the language does afterwards.
    static string? strTimeFormat3;

    /// <summary>The text of every counter: whole below 10000, above that cut (never rounded) and given a unit.</summary>
    public static string CountToKorM(double count)
    {
        if (Math.Abs(count) >= double.MaxValue)
            return "CountInfinity";
        if (count < SmallestShortenedCount || double.IsNaN(count))
            return (Math.Round(count, MidpointRounding.AwayFromZero) + 0.0).ToString("f0"); // Adding 0 turns -0 into 0.

        var (value, divisions) = (count, 0);
        for (; Math.Round(value, NoiselessDecimals) >= UnitStep; divisions++)
            value /= UnitStep;
        var tables = Tables;
        var unit = tables.getUnitConfigData(divisions, true) ?? tables.getAllUnitConfigData().LastOrDefault();

        // Cut in decimal: in binary, 1.15 times 100 falls just short of 115.
        var exact = (decimal)Math.Round(value, NoiselessDecimals);
        return (double)decimal.Round(exact, exact < 10 ? 2 : 1, MidpointRounding.ToZero) + unit?.unit;
    }

    /// <summary>0.25 gives "25%", and 0 the bare "%".</summary>
    public static string GetPercentStrFromFloat(float fRate) => string.Format(ConstHandler.e, fRate * 100);

    /// <summary>The Chinese numeral of 0 to 5; otherwise empty.</summary>
    public static string GetStrFromNum(int nNum) =>
        nNum >= 0 && nNum < Numerals.Length ? Numerals[nNum].ToString() : "";

    public static string GetPriceString(int nInpurchaseConfigID) =>
        Tables.getInPurchaseGoodsConfigData(nInpurchaseConfigID, true) is not { } goods ? ""
        : GameMgr.GameSetting.bOversea ? $"${goods.priceUSD}"
        : $"¥{goods.priceCNY}";

    /// <summary>Transparent black when the text does not parse.</summary>
    public static Color ParseHtmlColor(string colorStr) =>
        Color.TryParse(colorStr, out var color) ? color : Color.Clear;

    public static Color GetHDRColor(Color clr, float fIntensity)
    {
        var factor = MathF.Pow(2, fIntensity);
        return new(clr.R * factor, clr.G * factor, clr.B * factor);
    }

    public static TimeSpan getDeltaTime(DateTime start, DateTime end) => start < end ? end - start : TimeSpan.Zero;

    public static string getDeltaTimeStr(DateTime start, DateTime end) =>
        getTimeStrOfTimeSpan(getDeltaTime(start, end));

    public static string GetDeltaTimeStrFromNow(DateTime dtEnd) => getDeltaTimeStr(TimeHandler.Now, dtEnd);

    public static string getTimeStrOfTimeSpan(TimeSpan ts)
    {
        strTimeFormat3 ??= Localization.Get("str_timestr_overday");
        return ts.TotalDays >= 1 ? string.Format(strTimeFormat3, ts.Days, ts.Hours, ts.Minutes, ts.Seconds)
            : ts.TotalHours >= 1 ? string.Format(strTimeFormat2, ts.Hours, ts.Minutes, ts.Seconds)
            : string.Format(strTimeFormat1, ts.Minutes, ts.Seconds);
    }

    public static bool DayEquals(DateTime dtVal1, DateTime dtVal2) => dtVal1.Date == dtVal2.Date;
}
