namespace Lanekeep.Platform;

/// <summary>A desktop asks for no permissions, so all are granted unless a test withholds one.</summary>
public sealed class LocalPermissions : IPermissions
{
    /// <summary>Permissions that are missing until they are requested.</summary>
    public HashSet<string> Withheld { get; } = [];

    /// <summary>Withheld permissions whose request is refused.</summary>
    public HashSet<string> Refused { get; } = [];

    public bool IsGranted(string permission) => !Withheld.Contains(permission);

    public void Request(IReadOnlyList<string> permissions, Action<string, bool> callback)
    {
        foreach (string permission in permissions)
        {
            GameLoop.Post(() =>
            {
                if (!Refused.Contains(permission))
                    Withheld.Remove(permission);

                callback(permission, IsGranted(permission));
            });
        }
    }
}
