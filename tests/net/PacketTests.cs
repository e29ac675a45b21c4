/*
 * Pins down the wire format of the packets: their numbers, their ciphers and their exact bytes.
 * The packet types come from Samples by reflection, so a new packet is tested without being
 * listed, but it fails the number check until the ranges include it. Round trips show that both
 * directions agree with each other, the bodies worked out by hand show that they agree with the
 * format, and the damaged bodies show how reading copes with bad input.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lanekeep.Net.Tests;

public sealed class PacketTests
{
    /// <summary>
    /// The 32 ASCII characters are used directly as 32 key bytes, which makes this AES with a
    /// 256-bit key.
    /// </summary>
    const string AesKey = "0123456789abcdef0123456789abcdef";

    static readonly CipherKeys s_Keys = new("AB", AesKey);

    // Dates travel relative to the present, so a round trip is exact only while time stands still.
    public PacketTests() => SClock.ThreadProvider = new FakeTimeProvider();

    [Fact]
    public void EveryNumberHasOnePacketWithTheCipherOfItsDirection()
    {
        // These three numbers are the exceptions among the P2C packets, which otherwise use XOR.
        ushort[] cipheredAnswers = [4009, 4103, 4507];
        var packets = Samples.PacketTypes.Select(Samples.Empty).ToList();

        (int First, int Last)[] ranges = [(0, 3), (3000, 3001), (3400, 3403), (4000, 4124), (4400, 4405), (4500, 4546)];
        // Both sequences are compared in order, so a gap, a duplicate and a number outside the
        // ranges all fail.
        Assert.Equal(
            ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)),
            packets.Select(packet => (int)packet.GetProtocol()).Order());
        Assert.All(packets, packet => Assert.Equal(
            packet.GetType().Name[0] switch
            {
                'X' => CryptType.None,
                'C' => CryptType.AES,
                _ => cipheredAnswers.Contains(packet.GetProtocol()) ? CryptType.AES : CryptType.XOR,
            },
            packet.GetCrypt()));
    }

    [Fact]
    public void EveryPacketReadsBackEqual()
    {
        var samples = new Samples(seed: 1);
        // Repeats each type 25 times because lists get random lengths, including zero, and a
        // single sample could miss a case.
        foreach (var type in Samples.PacketTypes.SelectMany(type => Enumerable.Repeat(type, 25)))
        {
            var sent = samples.Packet(type);
            var received = Samples.Empty(type);

            Assert.True(PacketCodec.Decode(PacketCodec.Encode(sent, s_Keys)!, received, s_Keys), type.Name);
            Assert.Equal(Samples.Describe(sent), Samples.Describe(received));
        }
    }

    [Fact]
    public void BodiesMatchBytesWorkedOutByHand()
    {
        // The key "AB" is 41 00 42 00, and the first ciphered byte meets its third byte.
        AssertBody("0002 FFFFFFFE 0004 6800 6900", new Packet_X2X.X2X_Test { m_TestValue = -2, m_TestString = "hi" });
        AssertBody("0FAC", new P2C_ReportLobby());
        // The key goes on from byte to byte as 42 00 41 00, so 7 becomes 42004107, and 300, which
        // is 0000012C, becomes 4200402C.
        AssertBody("11B8 42004107 4200402C", new P2C_ReportDamage { m_UnitIdx = 7, m_Hp = 300 });
        // The single byte shifts the key for what follows: 1f is 3F800000 and meets 00 41 00 42,
        // giving 3FC10042.
        AssertBody("11A4 43 3FC10042", new P2C_ReportTime { m_TimeType = 1, m_Time = 1f });
        AssertBody("0FC7 42004100 FDF0410042004100", new P2C_ReportDailyMission());
        // Only the request that m_Type names follows the type byte. Its string is a two-byte
        // length in bytes, here 2, and then "x" in UTF-16 with the low byte first.
        AssertBody("0FAB 4200 5E90 43 0043 7842", new P2C_ReportChangeServer
        {
            m_Port = 8080,
            m_Type = (byte)CDefine.ChangeServerType.AskParty,
            m_RequestAskParty = new C2P_RequestAskParty { m_AnswerUserID = "x" },
        });

        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(AesKey);
        // The two fields make 8 bytes, which padding extends to one block of 16. The packet number
        // stays in front, unciphered.
        byte[] fields = aes.EncryptEcb(Convert.FromHexString("0000000500000002"), PaddingMode.PKCS7);
        AssertBody("11AD" + Convert.ToHexString(fields), new C2P_RequestSpawn { m_UnitID = 5, m_SpawnIdx = 2 });
    }

    [Fact]
    public void DamagedBodiesReadOrFailCleanly()
    {
        var samples = new Samples(seed: 2);
        var system = new SNetSystem { Keys = s_Keys };
        foreach (var type in Samples.PacketTypes)
        {
            byte[] body = PacketCodec.Encode(samples.Packet(type), s_Keys)!;
            // A body of two bytes holds only the packet number and has no field to damage, so it
            // is passed over.
            for (int round = 0; round < 40 && body.Length > 2; round++)
            {
                // The random length is always below the full one, so every cut loses at least one
                // byte and must be refused.
                Assert.False(system.Read(1, Samples.Empty(type), body[..samples.Next(body.Length)]), type.Name);

                byte[] mutated = [.. body];
                // Skips the number and flips with 1 to 255, never 0, so the byte really changes.
                mutated[2 + samples.Next(body.Length - 2)] ^= (byte)(1 + samples.Next(255));
                long before = GC.GetAllocatedBytesForCurrentThread();
                system.Read(1, Samples.Empty(type), mutated);
                // The result of reading is ignored, because a changed value can still be valid.
                // What counts is that nothing is thrown and that a damaged length does not lead to
                // a huge allocation.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500_000);
            }
        }
    }

    static void AssertBody(string hex, INetPacket packet) => Assert.Equal(
        hex.Replace(" ", "", StringComparison.Ordinal), Convert.ToHexString(PacketCodec.Encode(packet, s_Keys)!));
}
