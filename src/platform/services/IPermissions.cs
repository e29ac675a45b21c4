namespace Lanekeep.Platform;

/// <summary>The device's runtime permissions.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Answers later, once for each permission, with its name and whether it was granted.</summary>
    void Request(IReadOnlyList<string> permissions, Action<string, bool> callback);
}
