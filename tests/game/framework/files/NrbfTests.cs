/*
 * Checks NrbfWriter and the reader behind Records against the runtime's BinaryFormatter in both
 * directions, and checks which inputs the reader refuses. Good records end in AssertFull, which
 * compares them with a fresh Records.Full. Bad ones are made by Formatted, which writes object
 * graphs our own format does not allow, or by forging bytes by hand.
 */
using System.Runtime.Serialization.Formatters.Binary;

// The runtime's own formatter is unsafe on outside input. Here it only judges bytes that the test itself wrote.
#pragma warning disable SYSLIB0011

namespace Bathhouse.Tests;

public sealed class NrbfTests
{
    /// <summary>
    /// The switch has to be set before the formatter is first used, and a static constructor runs
    /// before any test of the class.
    /// </summary>
    static NrbfTests() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    [Fact]
    public void A_full_record_comes_back_with_its_maps_in_order() =>
        AssertFull(Records.Read(Records.Bytes(Records.Full())));

    [Fact]
    public void The_runtimes_own_formatter_reads_what_we_write() =>
        AssertFull((PlayerData)new BinaryFormatter().Deserialize(new MemoryStream(Records.Bytes(Records.Full()))));

    [Fact]
    public void We_read_what_the_runtimes_own_formatter_writes() => AssertFull(Records.Read(Formatted(Records.Full())));

    [Fact]
    public void A_warm_writer_allocates_nothing()
    {
        var (writer, record) = (new NrbfWriter(), Records.Full());
        // The first call lets the writer grow its buffers. ToArray copies the result, so the
        // second call cannot overwrite it.
        var first = writer.Serialize(record).ToArray();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var second = writer.Serialize(record);

        // The second result is copied after this measurement, since ToArray itself allocates.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(first, second.ToArray());
    }

    [Fact]
    public void A_file_of_another_type_is_refused() =>
        Assert.Throws<InvalidDataException>(() => Records.Read(Formatted(new BathData(1))));

    [Fact]
    public void A_foreign_type_inside_a_record_is_refused()
    {
        var record = Records.Full();
        // The subclass fits the map's declared type, so the formatter writes it under its own name
        // and the refusal is left to the reader.
        record.dicBathData[1] = new ForeignBath();

        Assert.Throws<InvalidDataException>(() => Records.Read(Formatted(record)));
    }

    [Fact]
    public void An_object_used_in_two_places_is_refused()
    {
        var record = Records.Full();
        record.dicBathData[1] = record.dicBathData[2];

        Assert.Throws<InvalidDataException>(() => Records.Read(Formatted(record)));
    }

    [Fact]
    public void An_array_that_claims_more_than_the_file_holds_is_refused_before_it_is_made()
    {
        const byte runOfNulls = 14,
            end = 11;
        var claimed = BitConverter.GetBytes(100_000_000);
        // With only one map filled, its array of pairs is the last record. Cut it after the header.
        var bytes = Records.Bytes(new PlayerData { mDicGuideData = { [1] = true } });
        // The pattern starts at the array's shape byte. That byte and a four-byte rank come before
        // the length, hence + 5, and the four-byte length comes before the element type, hence +
        // 9.
        var header = bytes.AsSpan().LastIndexOf((byte[])[0, 1, 0, 0, 0, 1, 0, 0, 0, 3]);
        var (length, elementType) = (header + 5, header + 9);
        // The element type's name ends in "]]", and + 2 keeps both brackets in the copied part.
        var elements = elementType + bytes.AsSpan(elementType).IndexOf("]]"u8) + 2;
        // The forged file agrees with itself: the array claims 100,000,000 elements and one short
        // record supplies as many nulls. A reader cannot refuse it merely for ending early.
        byte[] forged = [.. bytes[..length], .. claimed, .. bytes[elementType..elements], runOfNulls, .. claimed, end];

        var before = GC.GetAllocatedBytesForCurrentThread();
        var error = Assert.Throws<InvalidDataException>(() => Records.Read(forged));

        Assert.Contains("claims 100000000", error.Message);
        // Even at one byte an element the claimed array would take 100 MB, so staying under 20 MB
        // shows it was not made.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
    }

    static void AssertFull(PlayerData record)
    {
        Assert.Equal(Records.Describe(Records.Full()), Records.Describe(record));
        var statistics = record.dicBathData[2].dicStatistics;
        // A map's comparer is part of the record, and losing it would not show in the entries
        // alone.
        Assert.IsType<DayEqualityComparer>(statistics.Comparer);
        Assert.Equal(0.1, statistics[new Day(2025, 2)][0]);
        Assert.Equal(3, record.dicBathData[2].mDicSkill[eGameSkill.gameTip]);
        Assert.Contains(4, record.unlockFuncs);
    }

    static byte[] Formatted(object value)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, value);
        return stream.ToArray();
    }

    [Serializable]
    sealed class ForeignBath() : BathData(1);
}
