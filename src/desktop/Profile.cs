namespace Lanekeep.Desktop;

/// <summary>A player's folder, held for one running game. The system drops the lock when the process ends.</summary>
public sealed class Profile : IDisposable
{
    readonly FileStream _lock;

    /// <exception cref="LaunchException">Another game is using the folder.</exception>
    public Profile(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        try
        {
            _lock =
                File.Open(Path.Combine(Folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"The profile {Folder} is in use. Close the other game, or pass --profile DIR.");
        }
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create),
        "Lanekeep");

    public string Folder { get; }

    public string ServerFolder => Path.Combine(Folder, "server");

    /// <summary>Starts a log afresh, and keeps that of the run before. Any thread may write to it.</summary>
    public TextWriter OpenLog(string name)
    {
        string path = Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "logs")).FullName, $"{name}.log");
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);

        return TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
    }

    public void Dispose() => _lock.Dispose();
}
