/*
 * Checks that UiAnimation plays named clips built from tweens, one at a time. Wipe sets up an
 * image with two clips, and the tests start them by Play or SetTrigger, run simulated seconds and
 * read the image's scale and alpha.
 */
using System.Numerics;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public class UiAnimationTests
{
    private static UiAnimation Wipe(UiTestHost ui, out Image image)
    {
        image = Ui.Image(ui.Root, "Wipe", null, new Vector2(1080, 1920));
        var anim = image.GameObject.AddComponent<UiAnimation>();
        // Show scales and fades together over 0.5 seconds; Hide fades alone over 0.4. Out is bound
        // to Hide, while Show has no binding and is triggered by its clip name.
        anim.AddClip("Show", a => a.Engine.Tweens.Sequence()
                .Append(a.Transform.DoScale(1f, 0.5f))
                .Join(a.GetComponent<Image>()!.DoFade(a.Engine.Tweens, 1f, 0.5f)))
            .AddClip("Hide", a => a.GetComponent<Image>()!.DoFade(a.Engine.Tweens, 0f, 0.4f))
            .BindTrigger("Out", "Hide");
        return anim;
    }

    [Fact]
    public void A_clips_tweens_play_over_its_length_and_then_end()
    {
        using var ui = new UiTestHost();
        var anim = Wipe(ui, out var image);
        image.Transform.LocalScale = Vector3.Zero;
        image.Color = image.Color.WithAlpha(0f);

        anim.SetTrigger("Show");
        ui.Host.RunSeconds(0.25f);
        Assert.True(anim.IsPlaying);
        Assert.Equal("Show", anim.CurrentClip);
        Assert.InRange(image.Transform.LocalScale.X, 0.2f, 0.95f);

        // Brings the total to 0.6 seconds, past the clip's 0.5.
        ui.Host.RunSeconds(0.35f);
        Assert.False(anim.IsPlaying);
        Assert.Equal(1f, image.Transform.LocalScale.X, 4);
        Assert.Equal(1f, image.Color.A, 4);
    }

    [Fact]
    public void A_bound_trigger_plays_its_clip_and_stops_the_one_playing()
    {
        using var ui = new UiTestHost();
        var anim = Wipe(ui, out var image);
        image.Transform.LocalScale = Vector3.Zero;
        anim.Play("Show");
        ui.Host.RunSeconds(0.1f);
        // Hide does not touch the scale, so any later change to it could come only from Show still
        // running.
        float scaleWhenCut = image.Transform.LocalScale.X;

        anim.SetTrigger("Out");
        ui.Host.RunSeconds(0.5f);
        Assert.Equal("Hide", anim.CurrentClip);
        Assert.False(anim.IsPlaying);
        Assert.Equal(0f, image.Color.A, 4);
        Assert.Equal(scaleWhenCut, image.Transform.LocalScale.X, 3); // the cut clip stayed where it was
    }

    [Fact]
    public void An_unknown_clip_is_logged_and_nothing_plays()
    {
        using var ui = new UiTestHost();
        var anim = Wipe(ui, out _);
        anim.Play("Missing");
        // A wrong name must not throw; it leaves the animation idle and the name in the log.
        Assert.False(anim.IsPlaying);
        Assert.True(ui.Engine.Log.Contains("Missing"));
    }
}
