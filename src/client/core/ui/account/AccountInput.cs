namespace Lanekeep.Client;

/// <summary>Checks what the player has typed into an account form. The first fault is shown in a message box.</summary>
public static class AccountInput
{
    /// <returns>True when the form can be sent.</returns>
    public static bool CheckSignup(string id, string password, string repeated) =>
        Accept(FaultOfID(id) ?? FaultOfRepeat(password, repeated) ?? FaultOfPassword(password));

    /// <inheritdoc cref="CheckSignup"/>
    public static bool CheckLogin(string id, string password) =>
        Accept(FaultOfID(id) ?? FaultOfPassword(password) ?? (password.Length == 0 ? "LOGIN_CHECK_PW_ALERT2" : null));

    /// <inheritdoc cref="CheckSignup"/>
    public static bool CheckNewPassword(string password, string repeated) => Accept(FaultOfRepeat(password, repeated));

    static string? FaultOfID(string id) =>
        id.Length == 0 ? "LOGIN_CHECK_ID_ALERT1"
        : id.Contains(' ') ? "MEMBER_CHECK_ID_ALERT3"
        : null;

    static string? FaultOfRepeat(string password, string repeated) =>
        password == repeated ? null : "MEMBER_CHECK_PW_ALERT3";

    static string? FaultOfPassword(string password) => password.Contains(' ') ? "MEMBER_CHECK_PW_ALERT2" : null;

    static bool Accept(string? faultKey)
    {
        if (faultKey is not null)
            UIPopupMsg.Tell(Texts.Error(faultKey));
        return faultKey is null;
    }
}
