using System.Runtime.InteropServices;

namespace Quellora.Desktop;

/// <summary>
/// The C allocator that raylib and the software renderer allocate from (glibc on Linux; elsewhere
/// these do nothing). By default glibc raises its thresholds for handing memory back each time a
/// large block is freed, so after start-up's painted images (a few hundred kilobytes to megabytes
/// each) it keeps every freed one for later: some 15 MB of the window's peak that nothing reused.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;  // M_TRIM_THRESHOLD
    private const int MmapThreshold = -3;  // M_MMAP_THRESHOLD

    /// <summary>glibc's own default for both: blocks from 128 KB are mapped apart and unmapped when freed.</summary>
    public const int LargeBlockBytes = 128 * 1024;

    private static bool _unavailable;

    /// <summary>Fixes the thresholds at their defaults, so large blocks go back to the system when freed. Call once, early.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        Call(() =>
        {
            _ = MallOpt(MmapThreshold, LargeBlockBytes);
            _ = MallOpt(TrimThreshold, LargeBlockBytes);
        });
    }

    /// <summary>Hands the allocator's free pages back to the system (after a burst of large, short-lived images).</summary>
    public static void Trim() => Call(() => _ = MallocTrim(0));

    private static void Call(Action call)
    {
        if (!OperatingSystem.IsLinux() || _unavailable) return;
        try
        {
            call();
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true; // another C library (musl): it keeps what it keeps
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
