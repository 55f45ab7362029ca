/*
 * Measures how far and how long the camera's PictureShift leaves zero when a set completes or
 * Game_Vibration is called. RoundWithTwoSets prepares a settled round of two triples with the
 * switch as asked, and a Watch then runs the frames and samples the shift after each. The other
 * checks are that the camera's pose, its screen rays and the picking of tiles do not follow the
 * shift. The caller of RoundWithTwoSets owns the round and disposes it.
 */
using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Effects;
using Quellora.Game.Round;
using Quellora.Game.Tests.Play;
using Quellora.Game.Tiles;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.UI;
using Quellora.Testing;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Effects;

/// <summary>The short shake of the board's picture where a phone would buzz, and what it leaves alone.</summary>
public sealed class ScreenShakeTests
{
    /// <summary>The farthest a shake may move the picture at the driver's screen size, pixels: its reach on both axes at once.</summary>
    private static float FewPixels(Camera camera) => ScreenShake.Reach * camera.Viewport.Height / Canvas.ReferenceHeight * 1.25f;

    /// <summary>What the picture did over some frames: its farthest shift, and the seconds from its first to its last moved frame.</summary>
    private sealed class Watch
    {
        /// <summary>
        /// In pixels, as the length of the shift over both axes.
        /// </summary>
        public float Farthest;
        /// <summary>
        /// Seconds since this Watch was created, null until a frame has moved.
        /// </summary>
        public float? First, Last;
        /// <summary>
        /// Kept between calls to Frames, so the times of several calls lie on one scale.
        /// </summary>
        private float _now;

        public void Frames(GameDriver driver, Camera camera, float seconds)
        {
            // Counts each frame as 1/60 s. Passing 1/60 runs exactly one frame, and 0.5 about
            // thirty.
            for (float run = 0f; run < seconds; run += 1f / 60f)
            {
                driver.RunFrames(1);
                _now += 1f / 60f;
                float moved = camera.PictureShift.Length();
                Farthest = MathF.Max(Farthest, moved);
                // A still frame leaves First and Last as they are, so a shake passing through zero
                // on its way is measured as one.
                if (moved <= 0f) continue;
                First ??= _now;
                Last = _now;
            }
        }

        /// <summary>
        /// The subtraction binds before ??, so null (nothing moved) becomes 0. First moved at frame
        /// 2 and last at frame 8 gives 6/60 = 0.1 s.
        /// </summary>
        public float Lasted => Last - First ?? 0f;
    }

    private static (PlayRound Round, Camera Camera) RoundWithTwoSets(bool shakeOn)
    {
        var round = PlayRound.Start();
        for (int i = 0; i < 3; i++) round.Drop(DOT_5, PlayRound.Spot(i + 1));
        for (int i = 0; i < 3; i++) round.Drop(DOT_7, PlayRound.Spot(i + 1, z: 0f));
        round.Settle(); // the deal's own shaking has died away too
        // Set only after settling, and in both cases, so the result does not depend on the stored
        // setting.
        DataMgr.Vibration = shakeOn;
        var camera = RenderRegistry.Of(round.Driver.Engine).MainCamera!;
        // Later checks treat any shift as the test's own doing, which holds only from a still
        // picture.
        Assert.Equal(Vector2.Zero, camera.PictureShift);
        return (round, camera);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_completed_set_shakes_the_picture_a_few_pixels_for_under_a_fifth_of_a_second_only_while_the_switch_is_on(bool on)
    {
        var (round, camera) = RoundWithTwoSets(on);
        using var _ = round;
        var pose = (camera.Transform.Position, camera.Transform.Rotation);
        var fives = round.Board.tiles_All.Where(t => t.type == DOT_5).ToList();
        var watch = new Watch();

        round.Tap(fives[0]);
        round.Tap(fives[1]);
        watch.Frames(round.Driver, camera, 0.5f);
        Assert.Equal(0f, watch.Farthest); // tiles lit and sent, no set yet: still

        round.Tap(fives[2]);
        // Well beyond the permitted 0.2 s, so a shake that lasted too long would be seen in full.
        watch.Frames(round.Driver, camera, 1f);

        Assert.Empty(round.Bar.tiles); // the set was made
        if (on)
        {
            Assert.InRange(watch.Farthest, 1f, FewPixels(camera));
            // At 60 frames a second this is 3 to 12 frames between the first and last moved one.
            Assert.InRange(watch.Lasted, 0.05f, 0.2f);
        }
        else Assert.Equal(0f, watch.Farthest);
        Assert.Equal(Vector2.Zero, camera.PictureShift);
        Assert.Equal(pose, (camera.Transform.Position, camera.Transform.Rotation)); // only the picture ever moved
    }

    [Fact]
    public void Sliding_over_tiles_with_the_button_held_lights_them_without_a_shake()
    {
        var (round, camera) = RoundWithTwoSets(shakeOn: true);
        using var _ = round;
        var driver = round.Driver;
        var watch = new Watch();

        driver.PointerDown(driver.PickPoint(round.Board.tiles_All[0])!.Value);
        foreach (var tile in round.Board.tiles_All)
        {
            // The button is never released, so tiles light up one after another but none is sent
            // to the bar.
            driver.PointerMove(driver.PickPoint(tile)!.Value);
            watch.Frames(driver, camera, 0.1f);
            Assert.Equal(TILE_STATE.HIGHLIGHT, tile.state);
        }

        Assert.Equal(0f, watch.Farthest);
    }

    [Fact]
    public void Shakes_asked_for_every_frame_start_again_instead_of_adding_up_and_end_soon_after_the_last()
    {
        var (round, camera) = RoundWithTwoSets(shakeOn: true);
        using var _ = round;
        var watch = new Watch();

        for (int frame = 0; frame < 40; frame++)
        {
            // Alternates both argument values, so that neither kind of request escapes the limit.
            GameMgr.Instance.Game_Vibration(frame % 2 == 0);
            watch.Frames(round.Driver, camera, 1f / 60f);
        }
        // The same bound as for a single shake: forty requests adding up would exceed it.
        Assert.InRange(watch.Farthest, 1f, FewPixels(camera));

        // A new Watch starts its clock at the last request, so its Last is the time the shake took
        // to end.
        var after = new Watch();
        after.Frames(round.Driver, camera, ScreenShake.Seconds + 0.05f);
        Assert.Equal(Vector2.Zero, camera.PictureShift);
        // No moved frame at all counts as ended at once.
        Assert.InRange(after.Last ?? 0f, 0f, ScreenShake.Seconds);
    }

    [Fact]
    public void While_the_picture_shakes_the_pointer_picks_the_tile_under_it_as_when_still()
    {
        var (round, camera) = RoundWithTwoSets(shakeOn: true);
        using var _ = round;
        var driver = round.Driver;
        var tile = round.Board.tiles_All.First(t => t.type == DOT_7);
        var point = driver.PickPoint(tile)!.Value;
        // The ray of the still picture is the yardstick for the one taken mid-shake.
        var still = camera.ScreenPointToRay(point);

        GameMgr.Instance.Game_Vibration(false);
        driver.RunFrames(2);
        // Without a shift at this very moment the comparisons below would prove nothing.
        Assert.NotEqual(Vector2.Zero, camera.PictureShift);

        Assert.Equal(still, camera.ScreenPointToRay(point));
        Assert.Equal(point, driver.PickPoint(tile));
        driver.PointerDown(point);
        driver.RunFrames(1);
        Assert.Equal(TILE_STATE.HIGHLIGHT, tile.state);
        driver.PointerUp(point);
        driver.RunFrames(1);
        Assert.Equal(TILE_STATE.MOVEMENT, tile.state);
        // Shows the shake outlasted press and release. The shift may be zero for an instant
        // mid-shake, so Shaking is accepted too.
        Assert.True(camera.PictureShift != Vector2.Zero || camera.GetComponent<ScreenShake>()!.Shaking);
    }
}
