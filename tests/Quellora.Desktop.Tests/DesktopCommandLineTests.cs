/*
 * Drives DesktopCommandLine through CommandLineRun.Of, whose callback takes the game's place, and
 * checks the exit code, both text streams and the options handed to the callback. Tables of good
 * and bad command lines cover single cases, and a sweep crosses options with odd words to show
 * that nothing throws. EveryOption feeds both that sweep and the help test, which fails when the
 * list and the program's own options differ. HelpRows turns wrapped help text back into one string
 * per option for that test.
 */
using System.Text.RegularExpressions;
using Quellora.Desktop;
using Quellora.Desktop.Autoplay;

namespace Quellora.Desktop.Tests;

public sealed class DesktopCommandLineTests
{
    /// <summary>
    /// Expected options are written as changes to this record, so a row states only what its
    /// arguments alter. A changed default in DesktopOptions moves both sides of those comparisons;
    /// the second row of GoodCommandLines writes four defaults out to catch a change to them.
    /// </summary>
    private static readonly DesktopOptions Defaults = new();

    /// <summary>
    /// Each row holds the reason shown on failure, the arguments and the options they must give.
    /// SizeGiven goes with each --size, since width and height alone cannot tell a chosen 540x960
    /// from the default. The seed rows sit on a limit: three repeated rounds from 2147483645 reach
    /// 2147483645 + 2 = 2147483647, the largest int, while without --repeat-level 2147483647 itself
    /// is accepted.
    /// </summary>
    public static TheoryData<string, string[], DesktopOptions> GoodCommandLines => new()
    {
        { "nothing: the window at its defaults", [], Defaults },
        { "the defaults are what the game was always given",
            [], new DesktopOptions { Width = 540, Height = 960, ScreenshotDirectory = "smoke-out", AutoplayLevel = 1 } },
        { "a player's start", ["--data-dir", "/tmp/q", "--seed", "7", "--size", "720x1280", "--lang", "en", "--debug"],
            Defaults with { DataDirectory = "/tmp/q", Seed = 7, Width = 720, Height = 1280, SizeGiven = true, Language = "en", Debug = true } },
        { "the smallest size and seed taken", ["--size", "180x320", "--seed", "0", "--lang", "zh"],
            Defaults with { Width = 180, Height = 320, SizeGiven = true, Seed = 0, Language = "zh" } },
        { "POSIX forms: name=value and any order", ["--size=600x1000", "--seed=5"],
            Defaults with { Width = 600, Height = 1000, SizeGiven = true, Seed = 5 } },
        { "a path beginning with @ is a path", ["--data-dir", "@saves"], Defaults with { DataDirectory = "@saves" } },
        { "smoke check of two showcases, names trimmed", ["--smoke", "120", "--screenshot", "out", "--smoke-only", "play-won, rules,"],
            Defaults with { SmokeFrames = 120, ScreenshotDirectory = "out", SmokeOnly = ["play-won", "rules"] } },
        { "one frame is a smoke check too", ["--smoke", "1"], Defaults with { SmokeFrames = 1 } },
        { "frame-time bench of another scene", ["--bench-frames", "600", "--bench-scene", "bench-pile-lit"],
            Defaults with { BenchFrames = 600, BenchScene = "bench-pile-lit" } },
        { "sounds exported", ["--export-sounds", "sounds"], Defaults with { ExportSoundsDirectory = "sounds" } },
        { "headless autoplay", ["--headless", "--autoplay", "2", "--level", "1", "--seed", "1"],
            Defaults with { Headless = true, AutoplayRounds = 2, AutoplayLevel = 1, Seed = 1 } },
        { "watched autoplay with props, one level again and again", ["--autoplay", "3", "--level", "7", "--props", "--repeat-level"],
            Defaults with { AutoplayRounds = 3, AutoplayLevel = 7, AutoplayProps = true, AutoplayRepeat = true } },
        { "the fairness report on four workers", ["--autoplay-report", "--jobs", "4"], Defaults with { AutoplayReport = true, AutoplayJobs = 4 } },
        { "--headless beside the report does no harm", ["--autoplay-report", "--headless"], Defaults with { AutoplayReport = true, Headless = true } },
        { "start-up line", ["--startup-report"], Defaults with { StartupReport = true } },
        { "idle bench", ["--bench-idle", "10", "--data-dir", "d"], Defaults with { BenchIdleSeconds = 10, DataDirectory = "d" } },
        { "the largest size taken", ["--size", "8192x8192"], Defaults with { Width = 8192, Height = 8192, SizeGiven = true } },
        { "repeated seeds up to the largest", ["--autoplay", "3", "--repeat-level", "--seed", "2147483645"],
            Defaults with { AutoplayRounds = 3, AutoplayRepeat = true, Seed = 2147483645 } },
        { "the largest seed climbing: one game, one seed", ["--autoplay", "3", "--seed", "2147483647"],
            Defaults with { AutoplayRounds = 3, Seed = 2147483647 } },
        { "a scripted run told it may use a save", ["--smoke", "1", "--allow-existing-save"], Defaults with { SmokeFrames = 1, AllowExistingSave = true } },
        { "idle bench of a new player's first screen", ["--bench-idle", "10", "--bench-idle-scene", "first-start"], Defaults with { BenchIdleSeconds = 10, BenchIdleScene = "first-start" } },
        { "idle bench of a showcase", ["--bench-idle", "5", "--bench-idle-scene", "reward-prop"], Defaults with { BenchIdleSeconds = 5, BenchIdleScene = "reward-prop" } },
    };

    [Theory]
    [MemberData(nameof(GoodCommandLines))]
    public void A_good_command_line_plays_with_the_options_it_says(string because, string[] args, DesktopOptions expected)
    {
        var run = CommandLineRun.Of(args);

        // Checked before the exit code, so that a refused line fails with the parser's own message
        // beside the reason.
        Assert.True(run.Error.Length == 0, $"{because}: {run.Error}");
        // The callback returns this code, so a match shows that it ran and that its result became
        // the exit code.
        Assert.Equal(CommandLineRun.PlayedExitCode, run.Exit);
        Assert.NotNull(run.Played);
        // The record compares lists by reference; the names are compared one by one.
        Assert.Equal(expected with { SmokeOnly = null }, run.Played with { SmokeOnly = null });
        // xunit compares the lists element by element, and two nulls count as equal, which covers
        // the rows without --smoke-only.
        Assert.Equal(expected.SmokeOnly, run.Played.SmokeOnly);
    }

    /// <summary>
    /// Each row holds the arguments, the option the error must name and a piece of its wording. The
    /// seed limit is 2147483647 - (rounds - 1): 100 repeated rounds allow 2147483647 - 99 =
    /// 2147483548, three allow 2147483645. Where the seed or the round count is itself unreadable
    /// or too low, the row expects the complaint about that value and not the limit.
    /// </summary>
    public static TheoryData<string[], string, string> BadCommandLines => new()
    {
        // Values that cannot be read
        { ["--seed", "abc"], "--seed", "whole number" },
        { ["--seed", "-1"], "--seed", "0 or more" },
        { ["--seed", "1.5"], "--seed", "whole number" },
        { ["--seed", "99999999999"], "--seed", "whole number" },
        { ["--seed"], "--seed", "missing" },
        { ["--seed", "1", "--seed", "2"], "--seed", "single argument" },
        // Counts below 1 are refused, not raised to 1
        { ["--smoke", "0"], "--smoke", "1 or more" },
        { ["--bench-frames", "0"], "--bench-frames", "1 or more" },
        { ["--autoplay", "0"], "--autoplay", "1 or more" },
        { ["--autoplay", "1", "--level", "0"], "--level", "1 or more" },
        { ["--autoplay-report", "--jobs", "0"], "--jobs", "1 or more" },
        { ["--bench-idle", "0"], "--bench-idle", "1 or more" },
        { ["--bench-idle", "-3"], "--bench-idle", "1 or more" },
        // Sizes
        { ["--size", "540"], "--size", "180x320" },
        { ["--size", "540x"], "--size", "180x320" },
        { ["--size", "179x320"], "--size", "180x320" },
        { ["--size", "180x319"], "--size", "180x320" },
        { ["--size", "-540x960"], "--size", "180x320" },
        { ["--size", "540x960x2"], "--size", "180x320" },
        { ["--size", "540X960"], "--size", "180x320" },
        { ["--size", "8193x960"], "--size", "8192x8192" },
        { ["--size", "540x8193"], "--size", "8192x8192" },
        { ["--size", "2147483647x2147483647"], "--size", "8192x8192" },
        { ["--size", "99999999999x960"], "--size", "8192x8192" },
        // Empty paths name no folder
        { ["--data-dir", ""], "--data-dir", "empty path" },
        { ["--data-dir", " "], "--data-dir", "empty path" },
        { ["--smoke", "1", "--screenshot", ""], "--screenshot", "empty path" },
        { ["--export-sounds", ""], "--export-sounds", "empty path" },
        // Repeated rounds whose seeds would pass the largest whole number
        { ["--seed", "2147483647", "--repeat-level", "--autoplay", "3"], "--seed", "2147483645 or less" },
        { ["--seed", "2147483600", "--repeat-level", "--autoplay", "100", "--headless"], "--seed", "2147483548 or less" },
        { ["--seed", "abc", "--repeat-level", "--autoplay", "3"], "--seed", "whole number" },
        { ["--seed", "5", "--repeat-level", "--autoplay", "0"], "--autoplay", "1 or more" },
        { ["--seed", "2147483647", "--repeat-level", "--autoplay", "x"], "--autoplay", "whole number" },
        // Names from a fixed set
        { ["--lang", "fr"], "--lang", "zh or en" },
        { ["--lang", "ZH"], "--lang", "zh or en" },
        { ["--smoke", "1", "--smoke-only", "game,nope"], "--smoke-only", "\"nope\"" },
        { ["--smoke", "1", "--smoke-only", ","], "--smoke-only", "names" },
        { ["--bench-frames", "10", "--bench-scene", "nope"], "--bench-scene", "\"nope\"" },
        { ["--bench-idle", "10", "--bench-idle-scene", "nope"], "--bench-idle-scene", "\"nope\"" },
        // Unknown options and stray words
        { ["--bogus"], "--bogus", "Unrecognized" },
        { ["--Seed", "1"], "--Seed", "Unrecognized" },
        { ["play"], "play", "Unrecognized" },
        // Options that act only beside another one
        { ["--screenshot", "out"], "--screenshot", "--smoke" },
        { ["--smoke-only", "game"], "--smoke-only", "--smoke" },
        { ["--bench-scene", "pile"], "--bench-scene", "--bench-frames" },
        { ["--smoke", "5", "--bench-scene", "pile"], "--bench-scene", "--bench-frames" },
        { ["--headless"], "--headless", "--autoplay" },
        { ["--level", "3"], "--level", "--autoplay" },
        { ["--props"], "--props", "--autoplay" },
        { ["--repeat-level"], "--repeat-level", "--autoplay" },
        { ["--autoplay-report", "--level", "3"], "--level", "--autoplay" },
        { ["--jobs", "2"], "--jobs", "--autoplay-report" },
        { ["--bench-idle-scene", "menu"], "--bench-idle-scene", "--bench-idle" },
        { ["--autoplay", "2", "--jobs", "2"], "--jobs", "--autoplay-report" },
        { ["--allow-existing-save"], "--allow-existing-save", "--autoplay" },
        { ["--export-sounds", "s", "--allow-existing-save"], "--allow-existing-save", "--smoke" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_command_line_exits_2_with_one_error_naming_the_option(string[] args, string option, string saying)
    {
        var run = CommandLineRun.Of(args);

        Assert.Equal(DesktopCommandLine.UsageExitCode, run.Exit);
        // Null means that the callback was not called, so the refused line did not start the game.
        Assert.Null(run.Played);
        Assert.Equal("", run.Output);
        // Trimming drops the carriage return of Windows line ends, and blank lines are removed, so
        // only lines with text count.
        var lines = run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Compares the list with its own first line plus the hint, which demands exactly two
        // lines: a second error or a missing hint fails. An empty error text fails too, as
        // lines[0] is then out of range.
        Assert.Equal([lines[0], DesktopCommandLine.HelpHint], lines);
        Assert.Contains(option, lines[0], StringComparison.Ordinal);
        Assert.Contains(saying, lines[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// Every option with every kind of word after it, beside the options whose checks read other
    /// options' values: each line is answered, played or refused with exit 2, and none throws.
    /// </summary>
    [Fact]
    public void No_mix_of_options_and_words_escapes_as_an_exception()
    {
        // The words aim at different value checks: unreadable text, empty and blank paths, a
        // negative, zero, the smallest count, the largest int, a number beyond int, a size above
        // the limit, a boolean and a leading @.
        string[] words = ["abc", "", " ", "-1", "0", "1", "2147483647", "99999999999", "8193x8193", "true", "@f"];
        // Several contexts supply one half of the seed limit, which needs two values: --autoplay 3
        // --repeat-level waits for a seed, --seed 2147483647 --repeat-level for a round count. In
        // the fourth entry neither value can be read, so the limit has nothing to work from.
        string[][] beside =
        [
            [], ["--autoplay", "3", "--repeat-level"], ["--seed", "2147483647", "--repeat-level"], ["--autoplay", "x", "--repeat-level", "--seed", "y"],
            ["--smoke", "1"], ["--bench-frames", "2"], ["--autoplay-report"], ["--data-dir", Path.GetTempPath(), "--allow-existing-save"],
        ];
        foreach (var context in beside)
            foreach (var option in EveryOption)
                foreach (var word in words)
                {
                    // Flags get a word as well, and an option already in the context appears
                    // twice, so stray words and repeats are part of the sweep.
                    string[] args = [.. context, option, word];
                    var run = CommandLineRun.Of(args);
                    // Exit 0 would fail too, since no line here asks for help. Each argument is
                    // quoted in the message so that the empty and blank words can be seen.
                    Assert.True(run.Exit is DesktopCommandLine.UsageExitCode or CommandLineRun.PlayedExitCode,
                        $"{string.Join(' ', args.Select(a => $"\"{a}\""))}: exit {run.Exit}");
                }
    }

    // Every option the program has ever taken; one dropped in a rewrite would be missed otherwise.
    private static readonly string[] EveryOption =
    [
        "--data-dir", "--allow-existing-save", "--seed", "--size", "--lang", "--debug",
        "--smoke", "--screenshot", "--smoke-only", "--bench-frames", "--bench-scene", "--export-sounds",
        "--autoplay", "--level", "--headless", "--props", "--repeat-level", "--autoplay-report", "--jobs",
        "--startup-report", "--bench-idle", "--bench-idle-scene",
    ];

    /// <summary>
    /// The last row shows that help wins: the unknown option and the unreadable seed after -h must
    /// not turn the answer into a usage error.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("-h", "--bogus", "--seed", "abc")]
    public void Help_describes_every_option_with_its_default_and_exits_0(params string[] args)
    {
        var run = CommandLineRun.Of(args);

        Assert.Equal(0, run.Exit);
        Assert.Null(run.Played);
        Assert.Equal("", run.Error);
        Assert.Contains("Quellora.Desktop [options]", run.Output, StringComparison.Ordinal);
        // Both sides are sorted, so the order of declaration does not matter. An option added to
        // the program but not to EveryOption fails here, which also keeps the exception sweep
        // complete.
        Assert.Equal(EveryOption.Order(), new DesktopCommandLine().Options.Select(o => o.Name).Order());
        var rows = HelpRows(run.Output);
        foreach (var option in EveryOption)
        {
            // The message carries the whole help text, since a row can also be missing because
            // HelpRows no longer recognises the layout.
            Assert.True(rows.TryGetValue(option, out var row), $"--help does not list {option}:\n{run.Output}");
            // Requires some description, then a space and a bracketed, non-empty default that ends
            // the row.
            Assert.Matches(@"\S.* \[default: [^\]]+\]$", row);
        }
        Assert.EndsWith("[default: the window as it was left, else two thirds of the screen (1280x720 on 1920x1080); 540x960 for --smoke, --bench-frames, --autoplay]", rows["--size"]);
        Assert.EndsWith("[default: smoke-out]", rows["--screenshot"]);
        Assert.EndsWith("[default: 1]", rows["--level"]);
        // The option takes a count, but leaving it out means no smoke check, so its default reads
        // as off and not as a number.
        Assert.EndsWith("[default: off]", rows["--smoke"]);
    }

    /// <summary>The fairness report's workers are this program again: their command line must read as it means.</summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(21, true, 16)]
    public void The_fairness_reports_worker_command_line_parses(int level, bool props, int firstSeed)
    {
        var run = CommandLineRun.Of([.. FairnessReport.WorkerArguments(level, props, firstSeed)]);

        // Asserted first, because a refused line would otherwise show up only as a null Played
        // below.
        Assert.Equal("", run.Error);
        // The whole record is compared, so an argument that sets anything beyond these options
        // fails. The row with level 21 matters because level 1 is the default and would hide a
        // dropped --level.
        Assert.Equal(Defaults with
        {
            Headless = true,
            AutoplayRounds = FairnessReport.SeedsPerWorker,
            AutoplayLevel = level,
            Seed = firstSeed,
            AutoplayRepeat = true,
            AutoplayProps = props,
        }, run.Played);
    }

    /// <summary>Each option's help text by its name, continuation lines joined, whatever width the help was wrapped to.</summary>
    private static Dictionary<string, string> HelpRows(string help)
    {
        var rows = new Dictionary<string, string>();
        // Name of the row being read. It is null before the first option and after a line that
        // ends a row, so headings and usage text are not joined to an option.
        string? current = null;
        foreach (var line in help.Split('\n').Select(l => l.TrimEnd('\r')))
        {
            // An option row has exactly two leading spaces, then optional short aliases, the long
            // name, an optional value in angle brackets and the text: "  -x, --name  Some text"
            // gives --name and "Some text". A continuation line has three or more spaces, so it
            // fails this match and is added to the current row.
            var start = Regex.Match(line, @"^  (?:-\S+, )*(--[a-z-]+)(?: <[^>]+>)?\s+(.*)$");
            if (start.Success)
            {
                current = start.Groups[1].Value;
                rows[current] = start.Groups[2].Value.Trim();
            }
            else if (current != null && line.StartsWith("   ", StringComparison.Ordinal))
                rows[current] += " " + line.Trim();
            else
                current = null;
        }
        return rows;
    }
}
