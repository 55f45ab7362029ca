/*
 * Tests how peak resident memory is parsed from process status text, and reads it once for the
 * running process.
 */
using Quellora.Runtime.Hosting;

namespace Quellora.Runtime.Tests.Hosting;

public sealed class PeakMemoryTests
{
    private const string Status =
        "Name:\tdotnet\nVmPeak:\t 3401236 kB\nVmSize:\t 3400000 kB\nVmHWM:\t  204800 kB\nVmRSS:\t  150000 kB\nThreads:\t24\n";

    /// <summary>
    /// Kilobytes are divided by 1024: 204800 gives 200 and 1536 gives 1.5, even without a closing
    /// newline. A fraction, another unit, a minus sign, a missing number or a key in different case
    /// gives null.
    /// </summary>
    public static TheoryData<string, double?> StatusTexts => new()
    {
        // The high-water mark, not the peak of the address space above it nor the resident size below.
        { Status, 200.0 },
        { "VmHWM:\t1536 kB", 1.5 },
        { "VmHWM:\t1536.5 kB\n", null },
        { Status.Replace("VmHWM", "VmHwm"), null },
        { "VmHWM:\t  12 MB\n", null },
        { "VmHWM:\t -12 kB\n", null },
        { "VmHWM:\n", null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(StatusTexts))]
    public void The_high_water_mark_is_read_from_its_own_line_in_kilobytes(string status, double? expectedMegabytes) =>
        Assert.Equal(expectedMegabytes, PeakMemory.ParseHighWaterMark(status));

    [Fact]
    public void This_process_has_held_some_memory_and_not_a_terabyte() =>
        Assert.InRange(PeakMemory.ResidentMegabytes(), 1.0, 1024.0 * 1024.0);
}
