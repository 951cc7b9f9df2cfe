/*
 * Checks how an enciphered CSV table becomes typed config rows, from the split into cells up to
 * the lookup by key. Tests that need a table of their own encipher a short text and put it in
 * place of an asset. That has to happen before ConfigDataMgr.Ins is read, because reading it loads
 * the tables. One test lets the openssl program decipher a built table, so the format is also
 * checked from outside the game.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Bathhouse.Tests;

public sealed class DecodingTests : EmptyRun
{
    const string Header = "notes\ntypes\nnames\n";

    [Theory]
    [InlineData("", "")]
    [InlineData("1,a\n\n\n", "[1|a]")]
    [InlineData("1,a\n\n2,b", "[1|a][][2|b]")]
    [InlineData("1,a\r\n2,b\r\n", "[1|a\r][2|b]")]
    [InlineData("\"1, 澡\",", "[\"1| 澡\"|]")]
    public void Rows_are_split_without_quoting_or_trimming(string body, string expected)
    {
        // Empty lines at the end give no row, but one in the middle does. Quotes do not protect a
        // comma: the last case falls into three cells, the third of them empty.
        var rows = CSVConverter.SerializeCSVData(Encipher(Header + body));
        Assert.Equal(expected, string.Concat(rows.Select(cells => $"[{string.Join('|', cells)}]")));
    }

    [Fact]
    public void Lists_skip_empty_elements_and_reject_bad_ones()
    {
        Assert.Empty(CSVConverter.ConvertToArray<int>(";;"));
        Assert.Equal([3, 4], CSVConverter.ConvertToArray<int>(" 3 ;; 4;"));
        Assert.Equal([" 3 ", " 4"], CSVConverter.ConvertToArray<string>(" 3 ; 4"));
        // Empty groups are skipped like empty elements, but an empty element inside a group, as in
        // 1//2, throws.
        Assert.Equal(["1 2", "3"], CSVConverter.ConvertToMultiArray<int>(";1/2;;3").Select(g => string.Join(' ', g)));
        // A blank is not empty: the space between the semicolons is taken for an element and
        // throws.
        Assert.Throws<FormatException>(() => CSVConverter.ConvertToArray<int>("1; ;2"));
        Assert.Throws<FormatException>(() => CSVConverter.ConvertToArray<int>("1.5"));
        Assert.Throws<FormatException>(() => CSVConverter.ConvertToMultiArray<int>("1//2"));
    }

    [Fact]
    public void Cells_are_read_by_their_columns_kind_in_any_culture()
    {
        // Mixes cells that fit their columns with some that do not, such as x and 99999999999. A
        // number that cannot be read becomes 0, and the rest of the row still loads.
        Ship("DeviceLvl", " 12 , a\\nb ,12.0,x,,,,,99999999999,1.5e3,-2,1e999,3, 0.5;;2 ,extra");
        var culture = CultureInfo.CurrentCulture;
        // Swaps the roles of point and comma, so a parser that used the current culture would not
        // read 0.5 as a half.
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaDecimals.NumberFormat.NumberDecimalSeparator = ",";
        commaDecimals.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = commaDecimals;
        try
        {
            var row = Assert.Single(ConfigDataMgr.Ins.getAllDeviceLvlConfigData());
            Assert.Equal((12, " a\nb ", 1500.0, -2), (row.ID, row.beizhu, row.lvlupCosts, row.propertyType));
            Assert.Equal([0.5f, 2f], row.localPos);
            Assert.Equal([0, 0, 0, 0, 0], [row.deviceID, row.level, row.starLimit, row.costType, row.propertyIncome]);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_key_finds_its_first_row_and_a_miss_is_logged()
    {
        Ship("Unit", "5,first\n5,second");
        Debuger.EnableLog = true;
        var tables = ConfigDataMgr.Ins;

        Assert.Equal("first", tables.getUnitConfigData(5)!.unit);
        Assert.Equal(["first", "second"], tables.getAllUnitConfigData().Select(row => row.unit));
        Assert.Null(tables.getUnitConfigData(7));
        Assert.Null(tables.getUnitConfigData(8, bEmptyLog: false));
        Assert.Null(tables.getUnitConfigData(int.MaxValue));
        // Key 8 asks for silence, and int.MaxValue is passed over without a message although its
        // call does not ask for that.
        Assert.Equal(["UnitConfig Is Null! ID:7"], Host.Take(LogLevel.Info));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_global_table_must_hold_one_row(int rows)
    {
        Debuger.EnableLog = true;
        // GlobalData is read here while its table still has one row; Repeat then hands out that
        // row 0 or 2 times.
        Tables.Use(Enumerable.Repeat(ConfigDataMgr.GlobalData, rows));

        Assert.Null(ConfigDataMgr.GlobalData);
        Assert.Null(ConfigDataMgr.GlobalData);
        Assert.Equal(Enumerable.Repeat("GlobalConfigDatabase is not 1 line", 2), Host.Take(LogLevel.Error));
    }

    [Theory]
    [InlineData("missing", " cannot be loaded. It is missing.")]
    [InlineData("empty", " cannot be loaded. It is empty.")]
    [InlineData("blank", " cannot be loaded. It is empty.")]
    [InlineData("wrong key", "")]
    [InlineData("not Base64", "")]
    [InlineData("short header", "header")]
    [InlineData("short row", "Line 5")]
    [InlineData("bad element", "Line 4")]
    public void A_broken_table_is_logged_by_name_and_the_next_use_tries_again(string fault, string detail)
    {
        const string Path = "Config/LostAndFoundConfig";
        const string GoodTable = Header + "1,,1;2,101";
        Assets.Override(
            Path,
            fault switch
            {
                "missing" => null,
                "empty" => "",
                "blank" => " \r\n",
                "wrong key" => Encipher(GoodTable, key: "sixteen-other-ch"),
                "not Base64" => GoodTable,
                "short header" => Encipher("notes\ntypes"),
                "short row" => Encipher(GoodTable + "\n2,,1"),
                _ => Encipher(Header + "1,,1;x,101"),
            }
        );

        Log.Guard(() => _ = ConfigDataMgr.Ins);
        var logged = Assert.Single(Host.Take(LogLevel.Error));
        Assert.Contains($"The table {Path} cannot be loaded", logged);
        Assert.Contains(detail, logged);

        // The failed load was not kept, so the same property loads afresh once the table is good.
        Assets.Override(Path, Encipher(GoodTable));
        Assert.Single(ConfigDataMgr.Ins.getAllLostAndFoundConfigData());
    }

    [Fact]
    public void OpenSSL_deciphers_a_built_table_into_its_CSV()
    {
        var built = Path.Combine(DesignTables.Folder, "CustomerConfig.txt");
        // The -K and -iv options take hex digits, and -a undoes the Base64 first. The test needs
        // openssl on the path.
        string[] arguments = ["enc", "-d", "-aes-128-cbc", "-a", "-K", Hex(AES.Key), "-iv", Hex(AES.Iv), "-in", built];
        using var openssl = Process.Start(
            new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true }
        )!;

        Assert.Equal(File.ReadAllText(TableFolder.Source().FileOf("Customer")), openssl.StandardOutput.ReadToEnd());

        static string Hex(string text) => Convert.ToHexString(Encoding.UTF8.GetBytes(text));
    }

    static void Ship(string table, string body) => Assets.Override($"Config/{table}Config", Encipher(Header + body));

    static string Encipher(string text, string? key = null)
    {
        // EncryptCbc pads with PKCS7 by default, and the byte count of the key sets the AES size.
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key ?? AES.Key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(AES.Iv)));
    }
}
