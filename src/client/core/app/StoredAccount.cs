namespace Lanekeep.Client;

/// <summary>
/// The last own-account login, as this device remembers it. The password lies in the secure storage only.
/// </summary>
public static class StoredAccount
{
    const string CertTypeKey = "CertType";
    const string AccountIDKey = "AccountID";
    const string UserIDKey = "UserID";
    const string PasswordKey = "Password";

    public static string CertType => Device.Preferences.GetString(CertTypeKey);

    public static string AccountID => Device.Preferences.GetString(AccountIDKey);

    public static string UserID
    {
        get => Device.Preferences.GetString(UserIDKey);
        set => Device.Preferences.SetString(UserIDKey, value);
    }

    /// <summary>Switches to another account, whose user is not known yet. A guest has no id and no password.</summary>
    public static void Remember(CDefine.CertType certType, string accountID = "", string password = "")
    {
        Device.Preferences.SetString(CertTypeKey, certType.ToString());
        Device.Preferences.SetString(AccountIDKey, accountID);
        UserID = "";
        RememberPassword(password);
    }

    /// <summary>Forgets how the player logged in, so that the login screen asks again.</summary>
    public static void LogOut() => Device.Preferences.SetString(CertTypeKey, "");

    public static void RememberPassword(string password) => Device.SecureStorage.Set(PasswordKey, password);
}
