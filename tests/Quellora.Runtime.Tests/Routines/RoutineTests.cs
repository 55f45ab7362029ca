/*
 * Checks when routines started on a component resume, stop and wait for one another. Each test
 * starts a routine that writes down frame numbers, runs a set number of frames on the host, and
 * compares the list. The first entry is made inside StartRoutine, so differences from it count the
 * frames waited.
 */
using System.Collections;
using Quellora.Runtime.Routines;

namespace Quellora.Runtime.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineFixture _f = new();
    private readonly RoutineProbe _probe;

    public RoutineTests() => _probe = _f.Scene.CreateObject("probe").AddComponent<RoutineProbe>();

    private long Frame => _f.Engine.Time.FrameCount;

    /// <summary>
    /// At 60 frames per second, 0.5 s is 30 frames. A time scale of 2 makes game time pass twice as
    /// fast, giving 15, while real waits ignore the scale. An expected count of -1 means the
    /// routine never resumes.
    /// </summary>
    [Theory]
    // time scale, wait kind, seconds, frames until resumed (60 frames per second)
    [InlineData(1f, "game", 0.5f, 30)]
    [InlineData(2f, "game", 0.5f, 15)]
    [InlineData(0f, "game", 0.5f, -1)]
    [InlineData(0f, "real", 0.5f, 30)]
    [InlineData(2f, "real", 0.5f, 30)]
    [InlineData(1f, "real", 0.1f, 6)]
    public void A_wait_resumes_on_the_first_frame_after_it_ends(float timeScale, string kind, float seconds, int expectedFrames)
    {
        _f.Engine.Time.TimeScale = timeScale;
        _f.Host.RunFrames(1); // let the scale reach the clocks
        var frames = new List<long>();
        object wait = kind == "game" ? new WaitSeconds(seconds) : new WaitRealSeconds(seconds);
        _probe.StartRoutine(RoutineProbe.Steps(frames, () => Frame, wait));

        // This is well past the longest expected wait of 30 frames, so a missing second entry
        // means the wait did not end.
        _f.Host.RunFrames(100);

        if (expectedFrames < 0)
        {
            Assert.Single(frames); // frozen game time never ends a game wait
            return;
        }
        Assert.Equal(2, frames.Count);
        Assert.Equal(expectedFrames, frames[1] - frames[0]);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_a_null_yield_waits_one_frame()
    {
        var frames = new List<long>();
        _probe.StartRoutine(RoutineProbe.Steps(frames, () => Frame, null, null));
        // No frame has run since the start, so this entry was made during the StartRoutine call
        // itself.
        Assert.Single(frames);
        _f.Host.RunFrames(1);
        _f.Host.RunFrames(1);
        Assert.Equal(new long[] { 0, 1, 2 }, frames);
    }

    [Fact]
    public void Routines_stop_by_name_by_deactivation_and_can_wait_for_each_other()
    {
        var named = new List<long>();
        var outer = new List<long>();
        _probe.StartRoutine(RoutineProbe.Steps(named, () => Frame, null, null, null), "Timer");
        _probe.StartRoutine(Outer(outer));
        _f.Host.RunFrames(1);
        _probe.StopRoutine("Timer");
        _f.Host.RunFrames(5);
        // One entry comes from the start and one from the single frame before the stop; the five
        // later frames add nothing.
        Assert.Equal(2, named.Count);
        // Inner takes three one-frame waits, and Outer goes on in the frame in which Inner ends,
        // without losing another.
        Assert.Equal(new long[] { 0, 3 }, outer); // waited for a nested routine of three frames

        var late = new List<long>();
        _probe.StartRoutine(RoutineProbe.Steps(late, () => Frame, null, null));
        // Deactivating the object ends its routines, so only the entry made at the start remains.
        _probe.GameObject.SetActive(false);
        _f.Host.RunFrames(3);
        Assert.Single(late);
        Assert.Null(_probe.StartRoutine(RoutineProbe.Steps(late, () => Frame))); // refused while inactive
    }

    private IEnumerator Outer(List<long> frames)
    {
        frames.Add(Frame);
        // Yielding an enumerator makes this routine wait until that one has run to its end.
        yield return Inner();
        frames.Add(Frame);
    }

    private static IEnumerator Inner()
    {
        yield return null;
        yield return null;
        yield return null;
    }

    public void Dispose() => _f.Dispose();
}
