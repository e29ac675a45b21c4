using System.Runtime.InteropServices;

namespace Lanekeep.Server;

/// <summary>How many files, sockets included, the process may hold open, where the system tells.</summary>
static class OpenFileLimit
{
    const int LinuxResource = 7;
    const int BsdResource = 8;

    /// <summary>The limit in force; null where it cannot be read, or where there is none to speak of.</summary>
    public static long? Read()
    {
        int resource = OperatingSystem.IsLinux() ? LinuxResource
            : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? BsdResource
            : -1;
        if (resource < 0)
            return null;

        try
        {
            return GetResourceLimit(resource, out var limit) == 0 ? (long)Math.Min(limit.Current, long.MaxValue) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetResourceLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
