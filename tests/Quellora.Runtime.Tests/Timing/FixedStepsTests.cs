using Quellora.Runtime.Timing;

namespace Quellora.Runtime.Tests.Timing;

/// <summary>A window's frames of any length become whole steps of one length, none lost and none made up.</summary>
public sealed class FixedStepsTests
{
    public static TheoryData<string, double[], int[]> Frames => new()
    {
        // Frame lengths in steps, and the steps each frame runs.
        { "a frame a step", new[] { 1.0, 1.0, 1.0 }, new[] { 1, 1, 1 } },
        { "a screen twice as fast: every other frame", new[] { 0.5, 0.5, 0.5, 0.5 }, new[] { 0, 1, 0, 1 } },
        { "a 144 Hz screen", new[] { 60 / 144.0, 60 / 144.0, 60 / 144.0, 60 / 144.0, 60 / 144.0 }, new[] { 0, 0, 1, 0, 1 } },
        { "a long frame catches up, its rest carried on", new[] { 2.5, 0.5, 0.0 }, new[] { 2, 1, 0 } },
        { "a stall is not raced after", new[] { 30.0, 1.0 }, new[] { FixedSteps.MostOwed, 1 } },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Each_frame_runs_the_steps_come_due(string why, double[] frameSteps, int[] expected)
    {
        using var engine = new EngineFixture();
        var steps = new FixedSteps(engine.Engine);
        var ran = frameSteps.Select(f => steps.StepDue(f * steps.StepSeconds)).ToArray();

        Assert.True(expected.SequenceEqual(ran), $"{why}: ran {string.Join(", ", ran)}");
        // Whatever the frames, the game saw only whole steps of the one length.
        Assert.Equal(expected.Sum(), engine.Engine.Time.FrameCount);
        Assert.Equal(expected.Sum() * (double)steps.StepSeconds, engine.Engine.Time.RealTimePrecise, 9);
    }

    [Fact]
    public void Steps_held_back_by_a_limit_stay_owed_to_the_next_frames()
    {
        using var engine = new EngineFixture();
        var steps = new FixedSteps(engine.Engine);

        Assert.Equal(1, steps.StepDue(3 * steps.StepSeconds, most: 1));
        Assert.Equal(2, steps.StepDue(0, most: 5));
        Assert.Equal(0, steps.StepDue(0));
        Assert.Equal(3, steps.Count);
    }
}
