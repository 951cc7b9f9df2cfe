/*
 * Reads the table files as raw text and compares them with the record types, whose public fields
 * stand for the columns. A separate test derives four tables again from the design and compares
 * them with the loaded ones.
 */
namespace Bathhouse.Tests;

/// <summary>The loader forgives a shifted column, a mistyped number or a repeated key in silence. These do not.</summary>
public sealed class TableLayoutTests : ShippedTables
{
    /// <summary>
    /// Found by name, so a new type ending in ConfigData is tested at once and needs a table file.
    /// </summary>
    static readonly Type[] records =
    [
        .. typeof(ConfigDataMgr).Assembly.GetTypes().Where(type => type.Name.EndsWith("ConfigData")),
    ];

    public static TheoryData<string> Names => [.. records.Select(record => record.Name.Replace("ConfigData", ""))];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_table_fits_its_record(string table)
    {
        var fields = records.Single(record => record.Name == table + "ConfigData").GetFields();
        var lines = File.ReadLines(TableFolder.Source().FileOf(table)).Select(line => line.Split(',')).ToList();
        var rows = lines[CSVConverter.HeaderLines..];

        // The last header line holds the column names, which must match the fields in order.
        Assert.Equal(fields.Select(field => field.Name), lines[CSVConverter.HeaderLines - 1]);
        Assert.All(lines, cells => Assert.Equal(fields.Length, cells.Length));
        Assert.Distinct(rows.Select(cells => cells[0]));
        // Empty cells and non-primitive fields are passed over. Single and later type codes may
        // have decimals, so 1.5 suits a float but not an int; exponents fit neither.
        foreach (var (cell, field) in rows.SelectMany(cells => cells.Zip(fields)))
            if (field.FieldType.IsPrimitive && cell != "")
                Assert.Matches(
                    Type.GetTypeCode(field.FieldType) >= TypeCode.Single ? @"^-?\d+(\.\d+)?$" : @"^-?\d+$",
                    cell
                );
    }

    [Fact]
    public void The_derived_tables_are_what_dev_balance_writes()
    {
        var design = new Design(TableFolder.Source());
        AssertShipped(design.Baths);
        AssertShipped(design.Devices);
        AssertShipped(design.Levels);
        AssertShipped(design.Tasks);

        // Rows are compared as written lines, so their order counts too.
        static void AssertShipped<T>(List<T> derived)
            where T : class, new() => Assert.Equal(derived.Select(TableFolder.Line), All<T>().Select(TableFolder.Line));
    }
}
