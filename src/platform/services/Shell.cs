namespace Lanekeep.Platform;

/// <summary>
/// Decides what may be opened. Addresses come from downloads, and a desktop's opener can start any file.
/// </summary>
public abstract class Shell : IShell
{
    public void OpenUrl(string? url)
    {
        if (WebAddress.TryParse(url, out var address))
            Open(address.AbsoluteUri);
        else if (!string.IsNullOrEmpty(url))
            Log.Warning($"Refused to open \"{url}\": it is not a web address.");
    }

    public void ComposeMail(string recipient, string subject, string body)
    {
        string mailbox = Uri.EscapeDataString(recipient).Replace("%40", "@", StringComparison.Ordinal);
        Open($"mailto:{mailbox}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    /// <param name="address">A fully escaped http, https or mailto address.</param>
    protected abstract void Open(string address);
}
