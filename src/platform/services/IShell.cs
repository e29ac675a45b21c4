namespace Lanekeep.Platform;

/// <summary>Hands things to other programs on the device.</summary>
public interface IShell
{
    /// <summary>Opens an http or https address in the browser. Anything else is refused.</summary>
    void OpenUrl(string? url);

    /// <summary>Opens a draft in the mail program.</summary>
    void ComposeMail(string recipient, string subject, string body);
}
