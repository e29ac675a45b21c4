using System.Diagnostics.CodeAnalysis;

namespace SNetwork;

/// <summary>
/// One pass over a record's fields, either reading or writing them. Calls chain, and once one has failed the rest
/// change nothing.
/// </summary>
public readonly partial struct NetFields
{
    /// <summary>The lower bound, in seconds from now, of a deadline: any past moment arrives as a second ago.</summary>
    public const double JustPast = -1;

    readonly SNetReader? _reader;
    readonly SNetWriter? _writer;

    public NetFields(SNetReader reader) => _reader = reader;

    public NetFields(SNetWriter writer) => _writer = writer;

    public bool IsReading => _reader is not null;

    /// <summary>False once any field of this pass has failed.</summary>
    public bool Succeeded => _reader?.GetResult() ?? Writer.GetResult();

    SNetWriter Writer => _writer!;

    /// <summary>Fails the whole read or write, for content that is well encoded but makes no sense.</summary>
    public void Fail()
    {
        _reader?.Fail();
        _writer?.Fail();
    }

    public NetFields Field(ref bool value) => Next(_reader?.Read(ref value) ?? Writer.Write(value));

    public NetFields Field(ref byte value) => Next(_reader?.Read(ref value) ?? Writer.Write(value));

    public NetFields Field(ref ushort value) => Next(_reader?.Read(ref value) ?? Writer.Write(value));

    public NetFields Field(ref int value) => Next(_reader?.Read(ref value) ?? Writer.Write(value));

    public NetFields Field(ref float value) => Next(_reader?.Read(ref value) ?? Writer.Write(value));

    public NetFields Field(ref double value) => Next(_reader?.Read(ref value) ?? Writer.Write(value));

    public NetFields Field([NotNullIfNotNull(nameof(value))] ref string? value) =>
        Next(_reader?.Read(ref value) ?? Writer.Write(value));

    public NetFields Field(ref VECTOR3 value) => Field(ref value.x).Field(ref value.y).Field(ref value.z);

    /// <summary>A nested record, which is read in place.</summary>
    public NetFields Field(NetRecord record) => Next(_reader?.Read(record) ?? Writer.Write(record));

    /// <summary>A UTC moment. It travels as seconds from now, so the peers' clocks need not agree.</summary>
    /// <param name="value">The moment.</param>
    /// <param name="atLeast">The fewest seconds from now that are sent.</param>
    public NetFields Field(ref DateTime value, double atLeast = double.NegativeInfinity)
    {
        var now = SClock.UtcNow;
        double seconds = Math.Max(atLeast, (value - now).TotalSeconds);
        Field(ref seconds);
        if (!IsReading || !Succeeded)
            return this;

        if (double.IsFinite(seconds))
            value = AddWithinCalendar(now, seconds);
        else
            Fail();
        return this;
    }

    static DateTime AddWithinCalendar(DateTime now, double seconds)
    {
        double latest = DateTime.MaxValue.Ticks;
        long offset = (long)Math.Clamp(Math.Round(seconds * TimeSpan.TicksPerSecond), -latest, latest);
        return new DateTime(Math.Clamp(now.Ticks + offset, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    // The codec remembers a failure itself, so the outcome of a single field needs no handling.
    NetFields Next(bool _) => this;
}
