using System.IO.MemoryMappedFiles;

namespace Lanekeep.Journeys;

/// <summary>
/// The time that a client has gained by running ahead of real time. It lies in memory that both processes map, so the
/// server's clock has already followed when the client's next request arrives.
/// </summary>
sealed class SharedTime : IDisposable
{
    readonly MemoryMappedFile _file;
    readonly MemoryMappedViewAccessor _ticks;

    public SharedTime(string path)
    {
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        _file = MemoryMappedFile.CreateFromFile(
            stream, null, sizeof(long), MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, leaveOpen: false);
        _ticks = _file.CreateViewAccessor();
    }

    /// <summary>Only one client at a time may write this.</summary>
    public TimeSpan Gained
    {
        get => TimeSpan.FromTicks(_ticks.ReadInt64(0));
        set => _ticks.Write(0, value.Ticks);
    }

    public void Dispose()
    {
        _ticks.Dispose();
        _file.Dispose();
    }
}
