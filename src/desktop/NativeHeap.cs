using System.Runtime.InteropServices;

namespace Lanekeep.Desktop;

/// <summary>The C library's heap, in which the pictures' pixels lie.</summary>
static class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int LargeBlock = 512 * 1024;
    const int KeptFree = 8 * 1024 * 1024;

    /// <summary>
    /// Linux's usual allocator keeps freed blocks for the thread that made them, so the pictures of past scenes would
    /// go on taking up memory. This has it give large blocks back to the system.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlock);
        setOption(TrimThresholdOption, KeptFree);
    }
}
