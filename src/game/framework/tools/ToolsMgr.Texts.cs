using System.Globalization;

namespace Bathhouse;

// Numbers, times and colours as text. Numbers follow the device's culture.
public static partial class ToolsMgr
{
    const double SmallestShortenedCount = 10000;
    const int DigitsPerUnit = 3;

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

        // Cut the count's own decimal digits: dividing in binary turns 1,150,000 into 1.1499... millions.
        var whole = WholeDigits(count);
        var divisions = (whole.Length - 1) / DigitsPerUnit;
        var kept = whole.Length - divisions * DigitsPerUnit;
        var shown = $"{whole[..kept]}.{whole.Substring(kept, kept == 1 ? 2 : 1)}";
        var tables = Tables;
        var unit = tables.getUnitConfigData(divisions, true) ?? tables.getAllUnitConfigData().LastOrDefault();
        return double.Parse(shown, CultureInfo.InvariantCulture) + unit?.unit;
    }

    /// <summary>The whole part of the shortest decimal that reads back as <paramref name="count"/> , a count of at least 1.</summary>
    static string WholeDigits(double count)
    {
        var text = count.ToString("R", CultureInfo.InvariantCulture);
        var e = text.IndexOf('E');
        var mantissa = e < 0 ? text : text[..e];
        var exponent = e < 0 ? 0 : int.Parse(text[(e + 1)..], CultureInfo.InvariantCulture);
        var point = mantissa.IndexOf('.');
        var digits = mantissa.Replace(".", "");
        var wholeLength = (point < 0 ? mantissa.Length : point) + exponent;
        return wholeLength <= digits.Length ? digits[..wholeLength] : digits.PadRight(wholeLength, '0');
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
