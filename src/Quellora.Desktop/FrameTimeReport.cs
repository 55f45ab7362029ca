using System.Globalization;

namespace Quellora.Desktop;

/// <summary>Frame-time figures of a timed run, printed as one line.</summary>
public static class FrameTimeReport
{
    public static string Format(IReadOnlyList<double> millisecondsPerFrame)
    {
        var sorted = millisecondsPerFrame.OrderBy(x => x).ToArray();
        double At(double q) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)];
        return string.Create(CultureInfo.InvariantCulture,
            $"frames={sorted.Length} median_ms={At(0.5):F2} p95_ms={At(0.95):F2} p99_ms={At(0.99):F2} max_ms={(sorted.Length == 0 ? 0 : sorted[^1]):F2}");
    }
}
