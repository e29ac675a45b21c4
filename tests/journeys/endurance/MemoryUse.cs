namespace Lanekeep.Journeys;

/// <summary>What a process holds on to, in megabytes, once its garbage is gone.</summary>
sealed record MemoryUse(double Heap, double Resident)
{
    const double Megabyte = 1024 * 1024;

    public static MemoryUse Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        long heap = GC.GetTotalMemory(forceFullCollection: false);
        return new MemoryUse(heap / Megabyte, Environment.WorkingSet / Megabyte);
    }

    public override string ToString() => $"heap {Heap:F1} MB, resident {Resident:F0} MB";
}
