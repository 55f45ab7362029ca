using System.Globalization;
using System.Text;

namespace Quellora.Desktop;

/// <summary>Frame-time figures of a timed run, printed as one line.</summary>
public static class FrameTimeReport
{
    public static string Format(IReadOnlyList<double> millisecondsPerFrame)
    {
        var sorted = millisecondsPerFrame.OrderBy(x => x).ToArray();
        return string.Create(CultureInfo.InvariantCulture,
            $"frames={sorted.Length} median_ms={At(sorted, 0.5):F2} p95_ms={At(sorted, 0.95):F2} p99_ms={At(sorted, 0.99):F2} max_ms={(sorted.Length == 0 ? 0 : sorted[^1]):F2}");
    }

    /// <summary>Median and 99th percentile of each named part of the frame, on one line.</summary>
    public static string FormatBreakdown(params (string Name, IReadOnlyList<double> Milliseconds)[] parts)
    {
        var line = new StringBuilder();
        foreach (var (name, samples) in parts)
        {
            var sorted = samples.OrderBy(x => x).ToArray();
            if (line.Length > 0) line.Append(' ');
            line.Append(CultureInfo.InvariantCulture, $"{name}_median_ms={At(sorted, 0.5):F2} {name}_p99_ms={At(sorted, 0.99):F2}");
        }
        return line.ToString();
    }

    /// <summary>The sample at quantile <paramref name="q"/> of sorted samples (nearest rank).</summary>
    private static double At(double[] sorted, double q) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, Math.Max(0, (int)Math.Ceiling(q * sorted.Length) - 1))];
}
