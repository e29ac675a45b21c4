/*
 * Pins the byte format that SNetWriter produces and SNetReader accepts, including how both behave
 * once something fails. One hex constant serves as expected output for the writer and as input for
 * the reader, so the two directions can't drift apart. The later cases feed cut, overlong or
 * contradictory bytes and check both the result and what was left in the target.
 */
namespace Lanekeep.Foundation.Tests;

public sealed class CodecTests : FoundationTest
{
    /// <summary>
    /// Text counts are in bytes, not characters: the two characters of the sample take 0004, then
    /// 6100 and 5CD5. A null text is just the count 0000.
    /// </summary>
    const string EveryKind =
        "01 FE FFFE FFFFFFFE FFFFFFFE 0102030405060708 3F800000 BFF0000000000000 0004 6100 5CD5 0000 0002 0708";

    [Fact]
    public void WritesBigEndianNumbersAndLittleEndianTexts()
    {
        // Starting at one byte forces the buffer to grow while values are being written.
        var writer = new SNetWriter(1);
        writer.Write(true);
        writer.Write((sbyte)-2);
        writer.Write((short)-2);
        writer.Write(-2);
        writer.Write(uint.MaxValue - 1);
        writer.Write(0x0102030405060708L);
        writer.Write(1f);
        writer.Write(-1d);
        writer.Write("a한");
        writer.Write((string?)null);
        writer.Write(new byte[] { 7, 8 });

        Assert.Equal(Hex(EveryKind), writer.ToArray());
    }

    [Fact]
    public void ReadsEveryKindOfValue()
    {
        var reader = new SNetReader(Hex(EveryKind));
        var (flag, i8, i16, i32, u32, i64) = (false, (sbyte)0, (short)0, 0, 0u, 0L);
        // The last text starts as "unread" to prove that a zero count overwrites it with an empty
        // string.
        var (single, wide, text, empty) = (0f, 0d, "", "unread");
        byte[] bytes = [];

        Assert.True(
            reader.Read(ref flag) && reader.Read(ref i8) && reader.Read(ref i16) && reader.Read(ref i32)
            && reader.Read(ref u32) && reader.Read(ref i64) && reader.Read(ref single) && reader.Read(ref wide)
            && reader.Read(ref text) && reader.Read(ref empty) && reader.Read(ref bytes));
        Assert.Equal((true, -2, -2, -2, uint.MaxValue - 1, 0x0102030405060708L), (flag, i8, i16, i32, u32, i64));
        Assert.Equal((1f, -1d, "a한", ""), (single, wide, text, empty));
        Assert.Equal([7, 8], bytes);
    }

    /// <summary>
    /// The two count bytes plus capacity - 2 bytes fill the buffer exactly. From 100, eight
    /// doublings give 25600; a ninth would pass 32768.
    /// </summary>
    [Theory]
    [InlineData(128, 32768)]
    [InlineData(100, 25600)]
    public void TheWriterDoublesUpToTheLimitAndThenFailsForGood(int start, int capacity)
    {
        var writer = new SNetWriter(start);

        Assert.True(writer.Write(new byte[capacity - 2]));
        Assert.False(writer.Write(true));
        Assert.False(writer.Write(""));
        Assert.Equal(capacity, writer.GetBufferLength());
    }

    [Fact]
    public void ACountBeyondSixteenBitsFailsForGoodThoughTheBufferCouldGrow()
    {
        var writer = new SNetWriter();

        // 32768 UTF-16 characters take 65536 bytes, one more than a 16-bit count can hold.
        Assert.False(writer.Write(new string('x', 32768)));
        Assert.False(writer.Write(new byte[200]));
        Assert.False(writer.GetResult());
    }

    [Fact]
    public void AFailedReadLeavesItsTargetAndFailsTheRest()
    {
        var reader = new SNetReader([1, 2, 3]);
        int number = 7;
        byte small = 7;

        Assert.False(reader.Read(ref number));
        Assert.False(reader.Read(ref small));
        Assert.Equal((7, 7, 0), (number, small, reader.GetBufferLength()));
    }

    [Fact]
    public void ShortCountedListsKeepWhatWasReadAndLeaveTheTargetWhenEmpty()
    {
        var writer = new SNetWriter();
        writer.Write(new List<short> { 1, 2, 3 });
        Assert.Equal(Hex("0003 0001 0002 0003"), writer.ToArray());

        List<short>? list = null;
        // Without its last byte the third item is incomplete, so the read fails but still hands
        // over 1 and 2.
        Assert.False(new SNetReader(writer.ToArray()[..^1]).Read(ref list));
        Assert.True(new SNetReader([0, 0]).Read(ref list));
        Assert.Equal([1, 2], list);
    }

    /// <summary>
    /// Record lists carry a 32-bit count. Minus one reads as empty, and bytes after the last item
    /// are ignored.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF", true, 0)]
    [InlineData("00000001 00000005 EEEE", true, 1)]
    [InlineData("00000003 00000005 0000", false, 1)]
    [InlineData("7FFFFFFF", false, 0)]
    public void ARecordsListHoldsOnlyWholeItems(string hex, bool succeeds, int items)
    {
        Assert.Equal(succeeds, TryRead(Hex(hex), out CDeckData deck));
        Assert.Equal(items, deck.GroupList.Count);
    }

    [Fact]
    public void ARepeatedMapKeyFailsTheRead() =>
        Assert.False(TryRead(Hex("00000000 00000002 00000007 00000001 00000007 00000002"), out CUnitShopData _));

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void MatchSettingsRefuseAnUnsoundCountInEveryList(int count)
    {
        // These are byte offsets of list counts while the lists are empty, so a change of field
        // order or size must be followed here.
        foreach (int offset in new[] { 8, 12, 16, 20, 24, 36 })
        {
            byte[] bytes = Bytes(new CDefineValue { MatchSec = 180 });
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(offset), count);

            Assert.False(TryRead(bytes, out CDefineValue settings));
            // MatchSec comes before the lists and is therefore already read when the count is
            // refused.
            Assert.Equal(180, settings.MatchSec);
        }
    }
}
