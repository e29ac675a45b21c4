namespace Lanekeep.Platform;

/// <summary>Notes what would have been opened, for runs without a desktop.</summary>
public sealed class RecordingShell : Shell
{
    public List<string> Opened { get; } = [];

    protected override void Open(string address) => Opened.Add(address);
}
