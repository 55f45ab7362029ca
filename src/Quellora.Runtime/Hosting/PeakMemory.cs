using System.Diagnostics;
using System.Globalization;

namespace Quellora.Runtime.Hosting;

/// <summary>
/// The most memory the process has held resident so far, for the benchmarks: the kernel's high-water
/// mark (VmHWM of /proc/self/status) on Linux, the runtime's peak working set elsewhere.
/// </summary>
public static class PeakMemory
{
    private const string StatusFile = "/proc/self/status";

    /// <summary>Peak resident memory of this process, in megabytes (2^20 bytes).</summary>
    public static double ResidentMegabytes()
    {
        if (OperatingSystem.IsLinux() && File.Exists(StatusFile))
        {
            try
            {
                if (ParseHighWaterMark(File.ReadAllText(StatusFile)) is { } megabytes) return megabytes;
            }
            catch (IOException)
            {
                // Fall through to the runtime's own figure.
            }
        }
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>
    /// The VmHWM line of a /proc status text ("VmHWM:    123456 kB") in megabytes; null when the text
    /// has no such line or its value is not a whole number of kilobytes.
    /// </summary>
    public static double? ParseHighWaterMark(string status)
    {
        foreach (var line in status.Split('\n'))
        {
            if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
            var parts = line["VmHWM:".Length..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || parts[1] != "kB") return null;
            return long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long kilobytes)
                ? kilobytes / 1024.0
                : null;
        }
        return null;
    }
}
