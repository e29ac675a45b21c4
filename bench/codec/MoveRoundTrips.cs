/*
 * Holds the same move as a game packet and as a MessagePack record, and times a round trip of
 * each. The inputs are built once, outside the timed methods. Values must be changed in both forms
 * together, or the comparison is no longer like for like.
 */
using BenchmarkDotNet.Attributes;
using Global;
using MessagePack;
using Packet_C2P;
using SNetwork;

namespace Lanekeep.Bench;

/// <summary>The commonest packet of a battle, written and read back.</summary>
public class MoveRoundTrips
{
    readonly CipherKeys _keys = CipherKeys.FromDefaults();
    readonly Move _move = new(117, true, new Point(1.25f, 0, -3.5f), new Point(2.75f, 0, 4.125f));

    readonly P2C_ReportMove _report = new()
    {
        m_UnitIdx = 117,
        m_Chase = true,
        m_CurPos = new VECTOR3(1.25f, 0, -3.5f),
        m_DstPos = new VECTOR3(2.75f, 0, 4.125f),
    };

    /// <summary>
    /// Returning the result keeps the JIT from dropping the work. A new packet for each call
    /// matches the new object that Deserialize makes.
    /// </summary>
    [Benchmark]
    public P2C_ReportMove Codec()
    {
        var received = new P2C_ReportMove();
        PacketCodec.Decode(PacketCodec.Encode(_report, _keys)!, received, _keys);
        return received;
    }

    [Benchmark]
    public Move Yardstick() => MessagePackSerializer.Deserialize<Move>(MessagePackSerializer.Serialize(_move));

    [MessagePackObject]
    public record struct Point([property: Key(0)] float X, [property: Key(1)] float Y, [property: Key(2)] float Z);

    [MessagePackObject]
    public sealed record Move(
        [property: Key(0)] int Unit,
        [property: Key(1)] bool Chase,
        [property: Key(2)] Point From,
        [property: Key(3)] Point To);
}
