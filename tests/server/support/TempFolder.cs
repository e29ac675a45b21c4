/*
 * Creates a uniquely named directory on construction and deletes it, contents included, on
 * disposal.
 */
namespace Lanekeep.Server.Tests;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lanekeep-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
