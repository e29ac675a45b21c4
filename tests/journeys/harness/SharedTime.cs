using System.IO.MemoryMappedFiles;

namespace Lanekeep.Journeys;

/// <summary>
/// A journey's time, and how far the server and each client have followed it. It lies in memory that all their
/// processes map, so the server's clock has already moved when a client's next request arrives.
/// </summary>
sealed class SharedTime : IDisposable
{
    /// <summary>The server's place among the followers. The clients come after it.</summary>
    public const int Server = 0;

    const int Followers = 8;
    const long Absent = -1;

    readonly MemoryMappedFile _file;
    readonly MemoryMappedViewAccessor _ticks;

    public SharedTime(string path)
    {
        const int Size = (1 + Followers) * sizeof(long);
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        bool isNew = stream.Length == 0;
        _file = MemoryMappedFile.CreateFromFile(
            stream, null, Size, MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, leaveOpen: false);
        _ticks = _file.CreateViewAccessor();
        for (int follower = 0; isNew && follower < Followers; follower++)
            Report(follower, reached: null);
    }

    /// <summary>The length of all frames so far. Only the client that is running a call moves it.</summary>
    public TimeSpan Played
    {
        get => TimeSpan.FromTicks(_ticks.ReadInt64(0));
        set => _ticks.Write(0, value.Ticks);
    }

    /// <summary>How far the slowest client is behind.</summary>
    public TimeSpan ClientLag => Enumerable.Range(Server + 1, Followers - 1).Max(LagOf);

    public TimeSpan ServerLag => LagOf(Server);

    /// <param name="follower">Whose report it is.</param>
    /// <param name="reached">Null while the follower is not running, so that nobody waits for it.</param>
    public void Report(int follower, TimeSpan? reached) => _ticks.Write(OffsetOf(follower), reached?.Ticks ?? Absent);

    public void Dispose()
    {
        _ticks.Dispose();
        _file.Dispose();
    }

    static int OffsetOf(int follower) => (1 + follower) * sizeof(long);

    TimeSpan LagOf(int follower) => _ticks.ReadInt64(OffsetOf(follower)) is var reached and not Absent
        ? Played - TimeSpan.FromTicks(reached)
        : TimeSpan.Zero;
}
