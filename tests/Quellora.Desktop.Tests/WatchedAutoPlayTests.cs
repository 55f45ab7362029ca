using Quellora.Desktop.Autoplay;
using Quellora.Play;

namespace Quellora.Desktop.Tests;

/// <summary>
/// A seed plays one round whatever frames it is watched through: the window's (a faster screen, uneven
/// frames, a stall) give the round the headless host gives, line for line and step for step.
/// </summary>
public sealed class WatchedAutoPlayTests
{
    private const int Seed = 2;
    private const int Level = 1;

    private static readonly Lazy<Played> Headless = new(() =>
    {
        using var game = AutoPlayGame.Start(Seed, Level, dataDirectory: null, debug: false, new NotSavingNotice(TextWriter.Null));
        return Played.Round(game.Hands);
    });

    public static TheoryData<string, double[]> WindowFrames => new()
    {
        // Real seconds of the window's frames, in turn, over and over.
        { "60 Hz", new[] { 1 / 60.0 } },
        { "144 Hz", new[] { 1 / 144.0 } },
        { "uneven, with a stall", new[] { 0.004, 0.031, 0.016, 0.0, 0.05, 0.2, 0.012, 0.017 } },
    };

    [Theory]
    [MemberData(nameof(WindowFrames))]
    public void A_round_watched_in_a_window_is_the_headless_round(string timing, double[] frames)
    {
        var headless = Headless.Value;
        using var game = AutoPlayGame.Start(Seed, Level, dataDirectory: null, debug: false, new NotSavingNotice(TextWriter.Null));
        int frame = 0;
        var watched = new WatchedSteps(game.Steps, () => frames[frame++ % frames.Length], () => { });
        var round = Played.Round(game.HandsRunning(watched.Run));

        Assert.True(round.Won, $"{timing}: {round.Line}");
        // The line holds the steps taken and the fingerprint of the pile at the end, so equal lines are one round.
        Assert.Equal(headless.Line, round.Line);
    }

    /// <summary>A round's line, its wall time left out.</summary>
    private sealed record Played(string Line, bool Won)
    {
        public static Played Round(EngineHands hands)
        {
            var report = new AutoPlaySession(hands, useProps: false, Seed).Play(1).Single();
            return new Played((report with { WallMs = 0 }).ToJson(), report.Won);
        }
    }
}
