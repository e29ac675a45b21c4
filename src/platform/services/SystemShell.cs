using System.ComponentModel;
using System.Diagnostics;

namespace Lanekeep.Platform;

/// <summary>Opens addresses with the desktop's own browser and mail program. No command shell sees them.</summary>
public sealed class SystemShell : Shell
{
    protected override void Open(string address)
    {
        // On Windows, "shell execute" is the registry of address handlers, not a command interpreter.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No program could open the address: {exception.Message}");
        }
    }
}
