/*
 * Gives a test its own new directory and deletes it with everything in it on disposal.
 */
namespace Lanekeep.Platform.Tests;

sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("lanekeep-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public string[] Files => Directory.GetFiles(Root, "*", SearchOption.AllDirectories);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
