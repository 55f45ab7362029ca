/*
 * Checks that a deal repeats bit for bit, physics included, when the seed is the same. One test
 * plays two games in this process and compares a pose hash per frame; the other starts a separate
 * probe program twice and compares the lines it prints. Both report the first frame that differs,
 * which shows where two runs part.
 */
using System.Diagnostics;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Physics;
using Quellora.Testing;

namespace Quellora.Game.Tests.Board;

public sealed class RepeatableDealTests
{
    private const int Level = 12;
    private const int Frames = 240; // the deal, the change to play gravity, and the first contacts

    [Fact]
    public void Two_fresh_games_with_the_same_seed_deal_bit_identical_piles()
    {
        var first = Fingerprints(seed: 3);
        var second = Fingerprints(seed: 3);
        // The default of -1 means no frame differs; without it a clean run would give 0 and look
        // like a difference in the first frame.
        int differs = Enumerable.Range(0, Frames).FirstOrDefault(f => first[f] != second[f], -1);
        Assert.True(differs < 0, $"the poses first differ after frame {differs}");
        // Another seed must end in another hash, or a hash that ignored the poses would pass.
        Assert.NotEqual(first[^1], Fingerprints(seed: 4)[^1]);
    }

    [Fact]
    public void The_same_deal_gives_the_same_pile_in_two_processes()
    {
        // The hash seed and other per-process state only differ between processes, so only this sees them.
        var a = RunProbe();
        var b = RunProbe();
        // The count comes first because the search below indexes both arrays up to Frames.
        Assert.Equal(Frames, a.Length);
        int differs = Enumerable.Range(0, Frames).FirstOrDefault(f => a[f] != b[f], -1);
        // The message is built even when the test passes, so Math.Max keeps the index from being
        // -1.
        Assert.True(differs < 0, $"the two processes first differ at frame {differs}: {a[Math.Max(differs, 0)]} / {b[Math.Max(differs, 0)]}");
    }

    private static ulong[] Fingerprints(int seed)
    {
        using var driver = Drivers.AtMenu(30, new GameDriverOptions { Seed = seed });
        // The level has to be set before Game_Ready starts the deal.
        DataMgr.Level = Level;
        GameMgr.Instance.Game_Ready(false, false);
        var world = PhysicsWorld.Of(driver.Engine);
        var prints = new ulong[Frames];
        for (int f = 0; f < Frames; f++)
        {
            driver.RunFrames(1);
            prints[f] = PoseHash.Of(world);
        }
        return prints;
    }

    private static string[] RunProbe()
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "Quellora.PileProbe.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { probe, Level.ToString(), "1", Frames.ToString() }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Standard error is drained in the background; otherwise a probe that filled that pipe
        // would block while this loop waits on its standard output.
        var stderr = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line) lines.Add(line);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"the probe failed: {stderr.Result}");
        return lines.ToArray();
    }
}
