/*
 * Covers the easing curves and the life of a tween, from delay and start to completion, restart
 * and kill. The tests start tweens through a transform or Engine.Tweens, advance the engine with
 * _f.Host, and then read the value reached, the callbacks that ran or the number of tweens left.
 * Values part way are checked as ranges or with low precision, because a frame need not fall on
 * the exact moment, whereas end values must match exactly.
 */
using System.Numerics;
using Quellora.Runtime.Tweens;

namespace Quellora.Runtime.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly EngineFixture _f = new();

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutSine)]
    public void Every_curve_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    [Fact]
    public void Out_back_overshoots_and_out_quad_is_the_default()
    {
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        // Out-quad is 1 - (1 - t)^2, so t = 0.5 gives 1 - 0.25 = 0.75.
        Assert.Equal(0.75f, Easing.Evaluate(Ease.OutQuad, 0.5f), 4);
        var t = _f.Engine.Tweens.Value(0, 1, 1, _ => { });
        Assert.Equal(Ease.OutQuad, t.Ease);
    }

    [Fact]
    public void A_move_waits_for_its_delay_reads_its_start_then_and_lands_exactly_on_the_end()
    {
        var obj = _f.Scene.CreateObject("tile");
        bool done = false;
        obj.Transform.DoMove(new Vector3(10, 0, 0), 0.5f).SetDelay(0.25f).SetEase(Ease.Linear).OnComplete(() => done = true);
        obj.Transform.Position = new Vector3(2, 0, 0); // moved during the delay: the tween starts from here

        _f.Host.RunSeconds(0.25f);
        Assert.Equal(2f, obj.Transform.Position.X, 3);
        _f.Host.RunSeconds(0.25f);
        // Half of the 0.5 s move has passed since the delay ended, so X is midway between 2 and
        // 10. Had the start been read when the tween was made, X would be 5.
        Assert.Equal(6f, obj.Transform.Position.X, 1);
        Assert.False(done);
        _f.Host.RunSeconds(0.3f);
        Assert.Equal(new Vector3(10, 0, 0), obj.Transform.Position);
        Assert.True(done);
        Assert.Equal(0, _f.Engine.Tweens.Count); // killed after completion
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_with_callbacks_between()
    {
        var obj = _f.Scene.CreateObject("tile");
        var log = new List<string>();
        _f.Engine.Tweens.Sequence()
            .Append(obj.Transform.DoLocalMove(new Vector3(0, 10, 0), 0.2f).OnComplete(() => log.Add("rise")))
            .Append(obj.Transform.DoLocalMove(new Vector3(5, 0, 0), 0.5f).OnComplete(() => log.Add("slide")))
            .AppendCallback(() => log.Add("normal"));

        _f.Host.RunSeconds(0.1f);
        Assert.InRange(obj.Transform.LocalPosition.Y, 1f, 9.99f);
        // The time is now 0.25 s: the rise ended at 0.2 s and the slide has just begun, so "slide"
        // must not be logged yet.
        _f.Host.RunSeconds(0.15f);
        Assert.Equal(new[] { "rise" }, log);
        Assert.InRange(obj.Transform.LocalPosition.Y, 0.01f, 9.99f); // the slide starts from the top
        _f.Host.RunSeconds(0.5f);
        // The slide's own completion callback runs before the callback appended after it.
        Assert.Equal(new[] { "rise", "slide", "normal" }, log);
        Assert.Equal(new Vector3(5, 0, 0), obj.Transform.LocalPosition);
    }

    [Fact]
    public void Pause_play_and_kill_by_id()
    {
        float value = 0;
        _f.Engine.Tweens.Value(0, 100, 1, v => value = v).SetEase(Ease.Linear).SetId("bar");
        _f.Host.RunSeconds(0.5f);
        _f.Engine.Tweens.Pause("bar");
        float paused = value;
        _f.Host.RunSeconds(0.5f);
        Assert.Equal(paused, value);
        _f.Engine.Tweens.Play("bar");
        _f.Host.RunSeconds(0.25f);
        // A quarter of a second adds about 25 to the paused value. If the tween had counted the
        // time it was paused, it would have reached 100 by now.
        Assert.InRange(value, paused + 20, paused + 30);
        _f.Engine.Tweens.Kill("bar");
        float killed = value;
        _f.Host.RunSeconds(1);
        Assert.Equal(killed, value);
        Assert.Equal(0, _f.Engine.Tweens.Count);
    }

    [Fact]
    public void A_kept_tween_restarts_from_its_first_start_value_after_completing()
    {
        var obj = _f.Scene.CreateObject("pulse");
        obj.Transform.LocalScale = Vector3.One;
        int completions = 0;
        // Without SetAutoKill(false) the tween would be removed on completion, and Restart would
        // find nothing under this id.
        obj.Transform.DoScale(2f, 0.2f).SetAutoKill(false).SetId("pulse").OnComplete(() => completions++);
        _f.Host.RunSeconds(0.3f);
        Assert.Equal(new Vector3(2), obj.Transform.LocalScale);

        _f.Engine.Tweens.Restart("pulse");
        // No frame has run since Restart, so the call itself puts the scale back. It returns to
        // the 1 captured at the first start, not to the 2 the object has now.
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
        _f.Host.RunSeconds(0.1f);
        Assert.InRange(obj.Transform.LocalScale.X, 1.01f, 1.99f);
        _f.Host.RunSeconds(0.2f);
        Assert.Equal(new Vector3(2), obj.Transform.LocalScale);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Real_time_tweens_run_while_the_game_clock_is_frozen()
    {
        float game = 0, real = 0;
        // Both tweens get the same 0.6 s, but at time scale 0 the game clock does not advance, so
        // just the real-time one can finish.
        _f.Engine.Time.TimeScale = 0;
        _f.Engine.Tweens.Value(0, 1, 0.5f, v => game = v);
        _f.Engine.Tweens.Value(0, 1, 0.5f, v => real = v).SetUpdate(realTime: true);
        _f.Host.RunSeconds(0.6f);
        Assert.Equal(0f, game);
        Assert.Equal(1f, real);
    }

    [Fact]
    public void Rotation_takes_the_short_way_and_destroying_the_target_kills_its_tweens()
    {
        var obj = _f.Scene.CreateObject("spin");
        obj.Transform.EulerAngles = new Vector3(0, 350, 0);
        obj.Transform.DoRotate(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);
        _f.Host.RunSeconds(0.5f);
        float yaw = obj.Transform.EulerAngles.Y;
        // From 350 to 10 the short way is 20 degrees, so halfway lies at 0, which may read as
        // slightly above 0 or slightly below 360. The long way round would be at 180 by now.
        Assert.True(yaw < 1f || yaw > 359f, $"yaw {yaw} should pass through 0, not 180");

        _f.Scene.Destroy(obj);
        _f.Host.RunFrames(2);
        // The rotation had half its time left, so the count reaches zero because the target is
        // gone and not because the tween finished.
        Assert.Equal(0, _f.Engine.Tweens.Count);
    }

    public void Dispose() => _f.Dispose();
}
