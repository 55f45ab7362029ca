using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// <c>--autoplay-report</c>: levels 1 to 25, each a fresh game per seed (seeds 1 to 20), played by the
/// automatic player headless, once without props and once using them; prints a table of each. The
/// rounds are shared out to worker processes of this same program (the game keeps one scene per
/// process), each playing a few seeds of one level with <c>--repeat-level</c>.
/// </summary>
public static class FairnessReport
{
    public const int FirstLevel = 1;
    public const int LastLevel = 25;
    public const int Seeds = 20;
    public const int SeedsPerWorker = 5;

    public static int Run(DesktopOptions options)
    {
        int jobs = options.AutoplayJobs ?? Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        var work = new List<(int Level, bool Props, int FirstSeed)>();
        for (int level = FirstLevel; level <= LastLevel; level++)
            foreach (bool props in new[] { false, true })
                for (int seed = 1; seed <= Seeds; seed += SeedsPerWorker)
                    work.Add((level, props, seed));
        // The longest first (the most tiles, then the longest clock), taken one at a time by whichever
        // worker is free, so no long one is left running alone at the end.
        work = work.OrderByDescending(w => LevelWeight(w.Level)).ToList();

        var wall = Stopwatch.StartNew();
        var rounds = new ConcurrentBag<(bool Props, RoundReport Round)>();
        var failures = new ConcurrentBag<string>();
        int finished = 0;
        var queue = new ConcurrentQueue<(int Level, bool Props, int FirstSeed)>(work);
        var workers = Enumerable.Range(0, jobs).Select(_ => Task.Run(() =>
        {
            while (queue.TryDequeue(out var item)) Play(item);
        })).ToArray();
        Task.WaitAll(workers);

        void Play((int Level, bool Props, int FirstSeed) item)
        {
            var (output, error, exit) = RunWorker(item.Level, item.Props, item.FirstSeed);
            int read = 0;
            foreach (var line in output)
                if (RoundReport.FromJson(line) is { } round)
                {
                    rounds.Add((item.Props, round));
                    read++;
                }
            if (exit != 0 || read != SeedsPerWorker)
                failures.Add($"level {item.Level}, seeds {item.FirstSeed}-{item.FirstSeed + SeedsPerWorker - 1}{(item.Props ? ", props" : "")}: exit {exit}, {read} rounds\n{error}");
            else if (error.Length > 0)
                Console.Error.Write(error);
            int done = Interlocked.Increment(ref finished);
            Console.Error.WriteLine($"fairness: {done}/{work.Count} (level {item.Level}{(item.Props ? ", props" : "")}, seeds from {item.FirstSeed}) after {wall.Elapsed.TotalSeconds:F0} s");
        }

        Console.WriteLine($"Levels {FirstLevel}-{LastLevel}, seeds 1-{Seeds} each, {jobs} worker processes, {wall.Elapsed.TotalSeconds:F0} s wall time.");
        Console.WriteLine();
        Console.WriteLine("Without props:");
        Console.WriteLine();
        Console.Write(Table(rounds.Where(r => !r.Props).Select(r => r.Round)));
        Console.WriteLine();
        Console.WriteLine("With props (the stock of one of each a new player has; no videos):");
        Console.WriteLine();
        Console.Write(Table(rounds.Where(r => r.Props).Select(r => r.Round)));
        foreach (var failure in failures) Console.Error.WriteLine("fairness: a worker failed: " + failure);
        return failures.IsEmpty ? 0 : 1;
    }

    // Levels from 20 on deal the most tiles, the special ones among them the fewest.
    private static int LevelWeight(int level) => level >= 20 && level % 5 != 0 ? 1000 + level : level % 5 == 0 ? level / 5 : level;

    /// <summary>One row a level: its rule set, tiles dealt, clock, wins, win rate, mean stars and mean clock used.</summary>
    public static string Table(IEnumerable<RoundReport> rounds)
    {
        var text = new StringBuilder();
        text.AppendLine("| level | rule | tiles | clock (s) | won | win rate | mean stars | mean time used (s) | rounds lost to |");
        text.AppendLine("|---:|---|---:|---:|---:|---:|---:|---:|---|");
        foreach (var level in rounds.GroupBy(r => r.Level).OrderBy(g => g.Key))
        {
            var all = level.ToList();
            int won = all.Count(r => r.Won);
            var lostTo = string.Join(", ", all.Where(r => !r.Won).GroupBy(r => r.Reason).OrderByDescending(g => g.Count()).Select(g => $"{g.Key} {g.Count()}"));
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {level.Key} | {all[0].Rule} | {all.Average(r => r.Tiles):0} | {all[0].ClockSeconds:0} | {won}/{all.Count} | {RunSummary.Percent((double)won / all.Count)} | {all.Average(r => r.Stars):0.0} | {all.Average(r => r.Seconds):0.0} | {lostTo} |"));
        }
        return text.ToString();
    }

    /// <summary>The command line of the worker that plays <see cref="SeedsPerWorker"/> seeds of one level from <paramref name="firstSeed"/>.</summary>
    public static IReadOnlyList<string> WorkerArguments(int level, bool props, int firstSeed)
    {
        var args = new List<string>
        {
            "--headless", "--autoplay", SeedsPerWorker.ToString(CultureInfo.InvariantCulture),
            "--level", level.ToString(CultureInfo.InvariantCulture), "--seed", firstSeed.ToString(CultureInfo.InvariantCulture), "--repeat-level",
        };
        if (props) args.Add("--props");
        return args;
    }

    private static (List<string> Output, string Error, int Exit) RunWorker(int level, bool props, int firstSeed)
    {
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        string program = Environment.ProcessPath ?? throw new InvalidOperationException("The program's own path is unknown; the report cannot start its workers.");
        start.FileName = program;
        // Started as "dotnet Quellora.Desktop.dll": the workers need the assembly named again.
        // (A single-file release build is started by its own name and never goes this way.)
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(FairnessReport).Assembly.GetName().Name + ".dll"));
        foreach (var arg in WorkerArguments(level, props, firstSeed))
            start.ArgumentList.Add(arg);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("A worker process could not be started.");
        // Stopped with Ctrl+C, the report takes its workers with it.
        ConsoleCancelEventHandler stop = (_, _) => { try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { } };
        Console.CancelKeyPress += stop;
        var output = new List<string>();
        var error = new StringBuilder();
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.Add(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (error) error.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        Console.CancelKeyPress -= stop;
        return (output, error.ToString(), process.ExitCode);
    }
}
