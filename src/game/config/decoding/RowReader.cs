using System.Globalization;
using System.Reflection;

namespace Bathhouse;

/// <summary>Reads cell i of a row into the record's i-th public field, by the field's type.</summary>
static class RowReader<T>
    where T : class, new()
{
    // Reflection promises no order, but metadata tokens follow the order of declaration.
    public static readonly FieldInfo[] Columns = [.. typeof(T).GetFields().OrderBy(field => field.MetadataToken)];

    static readonly Func<string, object>[] cellReaders = Array.ConvertAll(Columns, field => ReaderOf(field.FieldType));

    /// <summary>Cells past the last field are ignored.</summary>
    public static T Read(string[] cells)
    {
        if (cells.Length < Columns.Length)
            throw new FormatException($"The row has {cells.Length} of {Columns.Length} cells.");
        var record = new T();
        for (var i = 0; i < Columns.Length; i++)
            Columns[i].SetValue(record, cellReaders[i](cells[i]));
        return record;
    }

    static Func<string, object> ReaderOf(Type type) =>
        type == typeof(string) ? cell => cell.Replace("\\n", "\n")
        : type == typeof(int) ? Number<int>
        : type == typeof(long) ? Number<long>
        : type == typeof(float) ? Number<float>
        : type == typeof(double) ? Number<double>
        : type == typeof(string[]) ? List<string>
        : type == typeof(int[]) ? List<int>
        : type == typeof(long[]) ? List<long>
        : type == typeof(float[]) ? List<float>
        : type == typeof(double[]) ? List<double>
        : type == typeof(int[][]) ? NestedList<int>
        : type == typeof(double[][]) ? NestedList<double>
        : throw new NotSupportedException($"No column is of type {type.Name}.");

    // A real number out of range parses as infinity; like any other bad number, it reads as 0.
    static object Number<TValue>(string cell)
        where TValue : struct, INumber<TValue> =>
        TValue.TryParse(cell.AsSpan().Trim(), CultureInfo.InvariantCulture, out var value) && TValue.IsFinite(value)
            ? value
            : TValue.Zero;

    static object List<TValue>(string cell)
        where TValue : IParsable<TValue> => CSVConverter.ConvertToArray<TValue>(cell.Trim());

    static object NestedList<TValue>(string cell)
        where TValue : IParsable<TValue> => CSVConverter.ConvertToMultiArray<TValue>(cell.Trim());
}
