/*
 * Follows one trace line and one info line through a Logger to its three outputs: the file, the
 * recent lines and the console. The console is captured by swapping Console.Out for a
 * StringWriter.
 */
using Quellora.Runtime.Logging;

namespace Quellora.Runtime.Tests.Logging;

public sealed class TraceLineTests : IDisposable
{
    private readonly TempDirectory _dir = new("quellora-trace");

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_trace_line_goes_to_the_file_and_the_recent_lines_as_written_but_never_to_the_console()
    {
        var path = Path.Combine(_dir.Path, "quellora.log");
        var console = new StringWriter();
        var before = Console.Out;
        // Console.Out belongs to the whole process, so the finally block must put the former
        // writer back even when an assertion fails.
        Console.SetOut(console);
        try
        {
            using (var log = new Logger())
            {
                log.OpenFile(path);
                log.Trace("changeState6 (trace probe)");
                log.Info("an info line (trace probe)");
                Assert.Contains("changeState6 (trace probe)", log.Recent);
            }
        }
        finally
        {
            Console.SetOut(before);
        }

        // Other tests write to the console meanwhile: only this test's own lines are looked at.
        var shown = console.ToString();
        Assert.DoesNotContain("changeState6 (trace probe)", shown);
        // The info line proves that the capture works; without it, the trace line's absence would
        // show nothing.
        Assert.Contains("an info line (trace probe)", shown);
        var file = File.ReadAllText(path);
        Assert.Contains(" changeState6 (trace probe)", file);
        Assert.DoesNotContain("[Trace]", file);
    }
}
