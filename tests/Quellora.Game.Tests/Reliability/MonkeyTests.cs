using System.Diagnostics;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;
using Xunit.Abstractions;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// Random moves across every view and popup, with a fixed seed so a failure can be replayed: a new
/// player from the first start through the tutorial, then a player far enough on for the challenge, at a special level.
/// </summary>
public sealed class MonkeyTests
{
    private readonly ITestOutputHelper _output;

    public MonkeyTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void Twenty_thousand_random_moves_keep_every_invariant_and_log_no_error()
    {
        var coverage = new MonkeyCoverage();
        var clock = Stopwatch.StartNew();

        using (var fresh = GameDriver.Start(new GameDriverOptions { Seed = 16 }))
        {
            var monkey = new Monkey(fresh, seed: 1601);
            monkey.Run(6000);
            coverage.Merge(monkey.Coverage);
        }
        _output.WriteLine($"new player: {clock.Elapsed.TotalSeconds:F1} s");

        using (var veteran = Drivers.AtMenu(unlocked: 10, new GameDriverOptions { Seed = 17 }))
        {
            var monkey = new Monkey(veteran, seed: 1602);
            monkey.Run(14000);
            coverage.Merge(monkey.Coverage);
        }
        _output.WriteLine($"both: {clock.Elapsed.TotalSeconds:F1} s");
        _output.WriteLine(coverage.ToString());

        Assert.Equal(Enum.GetValues<GAME_STATE>().Where(s => s != GAME_STATE.POPUP), coverage.States.Order());
        Assert.Equal(Enum.GetValues<GAME_VIEW>(), coverage.Views.Order());
        Assert.Equal(Enum.GetValues<GAME_POPUP>().Where(p => p != GAME_POPUP.NONE), coverage.Popups.Order());
        Assert.Equal(new[] { "box", "prop tile", "props", "tutorial mask" }, coverage.Rewards.Order());
    }
}
