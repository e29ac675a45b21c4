/*
 * Checks the replay document in its two layers, the XML form and the zip archive around it.
 * EveryKind builds a document from random packets for the round trip and the damage test, while
 * Parse feeds handwritten XML straight to the deserializer. Input that cannot be read must end in
 * InvalidDataException and no other exception, whichever layer notices it.
 */
using System.IO.Compression;
using System.Text;

namespace Lanekeep.Net.Tests;

public sealed class ReplayTests
{
    /// <summary>
    /// Declares the xsi prefix that the type and nil attributes need. The element is left open, so
    /// each test has to add the closing tag.
    /// </summary>
    const string Root = """<CReplayDocument xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">""";

    [Fact]
    public void EveryRecordableKindSurvivesTheArchive()
    {
        var document = EveryKind();

        var loaded = ReplayArchive.Read(ReplayArchive.Write(document));

        // EveryKind offers every packet type, but only recordable ones are taken, so this count
        // changes whenever a kind is added to or dropped from the recordable ones.
        Assert.Equal(22, document.ReplayDataList.Count);
        Assert.Equal(document.ReplayDataList.Select(Describe), loaded.ReplayDataList.Select(Describe));
    }

    [Fact]
    public void EntriesAreWrittenInTheAgreedForm()
    {
        var document = new CReplayDocument();
        document.TryAdd(0.5f, -1, new P2C_ReportStop { m_UnitIdx = 3, m_CurPos = new VECTOR3(1, 0, 2.5f) });
        // Infinity is included because XML Schema spells it INF, not as .NET formats it.
        document.TryAdd(1, 0, new P2C_ReportUseSpell { m_LineList = [0, 2], m_EndTime = float.PositiveInfinity });
        document.TryAdd(2, 1, new P2C_ResultContract { m_Result = 42, m_UnitID = 8 });

        string xml = Encoding.UTF8.GetString(CReplayDocument.Serialize(document));

        // Looks for fragments instead of the whole text, so only the order and spelling inside
        // each fragment are fixed.
        Assert.All(
            [
                """<CReplayBase xsi:type="CReplayPacketOfP2C_ReportStop"><Time>0.5</Time><UserIdx>-1</UserIdx>""",
                "<Packet><m_UnitIdx>3</m_UnitIdx><m_CurPos><x>1</x><y>0</y><z>2.5</z></m_CurPos></Packet>",
                "<m_LineList><int>0</int><int>2</int></m_LineList><m_EndTime>INF</m_EndTime>",
                "<Packet><m_Result>42</m_Result><m_UnitID>8</m_UnitID></Packet>",
            ],
            fragment => Assert.Contains(fragment, xml, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first entry has no type and the second has a type but no packet. Both are dropped
    /// without an error, unlike an unknown type, which is refused.
    /// </summary>
    [Fact]
    public void EntriesWithoutAPacketAreSkipped() => Assert.Empty(Parse(Root + """
        <ReplayDataList><CReplayBase/><CReplayBase xsi:type="CReplayPacketOfP2C_ReportMove"/></ReplayDataList>
        </CReplayDocument>
        """).ReplayDataList);

    [Fact]
    public void ListsMarkedAsNilReadAsEmpty()
    {
        Assert.Empty(Parse(Root + """<ReplayDataList xsi:nil="true"/></CReplayDocument>""").ReplayDataList);

        // The nil entry disappears, which leaves the impact as the single one. Its nil list must
        // come back empty rather than null.
        var entry = Assert.Single(Parse(Root + """
            <ReplayDataList><CReplayBase xsi:nil="true"/><CReplayBase xsi:type="CReplayPacketOfP2C_ReportImpact">
            <Packet><m_ImpactList xsi:nil="true"/></Packet></CReplayBase></ReplayDataList></CReplayDocument>
            """).ReplayDataList);
        Assert.Empty(Assert.IsType<P2C_ReportImpact>(entry.GetPacket()).m_ImpactList);
    }

    [Theory]
    [InlineData("<Other/>")]
    [InlineData("""<!DOCTYPE CReplayDocument [<!ENTITY a "b">]><CReplayDocument/>""")]
    [InlineData(Root + """<ReplayDataList><CReplayBase xsi:type="Unknown"/></ReplayDataList></CReplayDocument>""")]
    public void OtherDocumentsAreRefused(string xml) => Assert.Throws<InvalidDataException>(() => Parse(xml));

    [Fact]
    public void AnArchiveThatInflatesBeyondTheLimitIsRefused()
    {
        using var file = new MemoryStream();
        // The archive has to be disposed before the bytes are taken, because its directory is
        // written only then. The zeros compress to a small file, so it is the inflated size, one
        // byte over the limit, that must be noticed.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = archive.CreateEntry("bomb").Open())
            entry.Write(new byte[ReplayArchive.MaxDocumentBytes + 1]);

        Assert.Throws<InvalidDataException>(() => ReplayArchive.Inflate(file.ToArray()));
    }

    [Fact]
    public void DamagedArchivesReadOrFailCleanly()
    {
        var samples = new Samples(seed: 4);
        byte[] file = ReplayArchive.Write(EveryKind());
        for (int at = 0; at < file.Length; at++)
        {
            // Tries every shorter length from zero upwards, and no beginning of an archive may
            // pass for a whole one.
            Assert.Throws<InvalidDataException>(() => ReplayArchive.Read(file[..at]));

            byte[] mutated = [.. file];
            mutated[at] ^= (byte)(1 + samples.Next(255));
            var error = Record.Exception(() => ReplayArchive.Read(mutated));
            // A changed byte may go unnoticed, for example where the archive carries data that
            // reading ignores, so success is allowed too.
            Assert.True(error is null or InvalidDataException, error?.ToString());
        }
    }

    static CReplayDocument Parse(string xml) => CReplayDocument.Deserialize(Encoding.UTF8.GetBytes(xml));

    static string Describe(CReplayBase entry) => $"{entry.Time} {entry.UserIdx} {Samples.Describe(entry.GetPacket())}";

    static CReplayDocument EveryKind()
    {
        var samples = new Samples(seed: 3);
        var document = new CReplayDocument();
        foreach (var type in Samples.PacketTypes)
            document.TryAdd(document.ReplayDataList.Count / 3f, samples.Next(4), samples.Packet(type));
        return document;
    }
}
