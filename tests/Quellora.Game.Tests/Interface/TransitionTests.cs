/*
 * Runs the wipe in a headless game by stepping the engine's clock, then reads the mask's fill, the
 * animator's clip and the sounds that the silent backend recorded. Each test opens its own driver
 * at the menu and takes the singletons from it, so the driver has to exist before Item is read.
 * The time steps are built from TransitionItem's own constants plus small margins, which place
 * each check inside a known phase: covering, holding or uncovering.
 */
using System.Numerics;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Sounds;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Audio;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>The screen wipe: it covers, the screen changes under it, it uncovers, on its own timings and with its sound.</summary>
public sealed class TransitionTests
{
    private static TransitionItem Item => GameMgr.Instance.transition!;

    /// <summary>
    /// The backend's list keeps growing while the driver runs, so callers take a count first and
    /// compare later counts with it.
    /// </summary>
    private static int Played(GameDriver driver, Clips clip) =>
        ((SilentAudioBackend)AudioService.Of(driver.Engine).Backend).OneShots.Count(s => s.Clip.Name == clip.ToString());

    /// <summary>
    /// Probes one point, halfway across and a tenth of the height, and is true only when the hit is
    /// the mask itself; another element there gives false.
    /// </summary>
    private static bool Blocks(GameDriver driver) =>
        driver.Engine.Services.Get<EventSystem>()!.Raycast(new Vector2(driver.Engine.Screen.Width / 2f, driver.Engine.Screen.Height * 0.1f)) == Item.mask;

    [Fact]
    public void The_wipe_covers_the_screen_then_swaps_it_then_uncovers_it_on_its_timings()
    {
        using var driver = Drivers.AtMenu();
        var item = Item;
        var clock = driver.Engine.Time;
        // -1 means the callback has not run yet; a real time is measured from start and cannot be
        // negative.
        double start = clock.TimePrecise, changedAt = -1, completedAt = -1;
        float coverWhenChanged = -1f;
        int sounds = Played(driver, Clips.TRANSITION);

        item.Show(() => { changedAt = clock.TimePrecise - start; coverWhenChanged = item.mask!.FillAmount; },
            () => completedAt = clock.TimePrecise - start);
        Assert.True(item.mask!.Enabled);
        Assert.Equal(TransitionItem.ShowTrigger, item.animator!.CurrentClip);

        driver.RunSeconds(TransitionItem.CoverSeconds * 0.5f);
        Assert.InRange(item.mask.FillAmount, 0.2f, 0.8f); // sweeping in
        Assert.True(Blocks(driver)); // no tap goes through while the screen changes
        Assert.Equal(-1, changedAt);

        // The two runs add up to CoverSeconds + 0.05, just inside the hold.
        driver.RunSeconds(TransitionItem.CoverSeconds * 0.5f + 0.05f);
        // A callback can only run on a frame, so it may come up to one frame late; 1e-4 absorbs
        // rounding.
        Assert.InRange(changedAt, TransitionItem.CoverSeconds - 1e-4, TransitionItem.CoverSeconds + driver.FrameSeconds + 1e-4);
        Assert.Equal(1f, coverWhenChanged); // swapped under a whole cover
        Assert.Equal(TransitionItem.ShowTrigger, item.animator.CurrentClip);
        Assert.Equal(sounds, Played(driver, Clips.TRANSITION));

        // Now 0.05 seconds into the uncovering: the sound belongs to this half, since the count
        // had not moved during the cover or the hold.
        driver.RunSeconds(TransitionItem.HoldSeconds);
        Assert.Equal(TransitionItem.HideTrigger, item.animator.CurrentClip);
        Assert.Equal(sounds + 1, Played(driver, Clips.TRANSITION));
        Assert.Equal(-1, completedAt);

        driver.RunSeconds(TransitionItem.UncoverSeconds);
        const float total = TransitionItem.CoverSeconds + TransitionItem.HoldSeconds + TransitionItem.UncoverSeconds;
        Assert.InRange(completedAt, total - 1e-4, total + 2 * driver.FrameSeconds + 1e-4);
        Assert.False(item.mask.Enabled);
        Assert.Equal(0f, item.mask.FillAmount);
        Assert.False(Blocks(driver));
        Assert.Equal(sounds + 1, Played(driver, Clips.TRANSITION));
    }

    [Fact]
    public void A_wipe_with_no_callbacks_still_plays_both_halves_and_its_sound()
    {
        using var driver = Drivers.AtMenu();
        int sounds = Played(driver, Clips.TRANSITION);
        Item.Show(null, null);
        // The extra 0.05 lands in the hold, when the mask is full and the hide clip has not begun.
        driver.RunSeconds(TransitionItem.CoverSeconds + 0.05f);
        Assert.Equal(TransitionItem.ShowTrigger, Item.animator!.CurrentClip);
        Assert.Equal(1f, Item.mask!.FillAmount);
        driver.RunSeconds(TransitionItem.HoldSeconds + TransitionItem.UncoverSeconds);
        Assert.Equal(TransitionItem.HideTrigger, Item.animator.CurrentClip);
        Assert.Equal(sounds + 1, Played(driver, Clips.TRANSITION));
        Assert.False(Item.mask.Enabled);
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void Starting_a_level_from_the_menu_swaps_to_the_round_under_the_cover()
    {
        using var driver = Drivers.AtMenu();
        var views = CanvasMgr.Instance.views;
        driver.Click("LevelMode");
        // Stops 0.1 seconds short of a full cover, where the menu must still be shown; the next
        // 0.15 ends 0.05 past it.
        driver.RunSeconds(TransitionItem.CoverSeconds - 0.1f);
        Assert.True(views[(int)GAME_VIEW.MENU]!.ActiveSelf);
        Assert.True(Item.mask!.Enabled);
        driver.RunSeconds(0.15f);
        Assert.True(views[(int)GAME_VIEW.GAME]!.ActiveSelf);
        Assert.False(views[(int)GAME_VIEW.MENU]!.ActiveSelf);
        Assert.Equal(1f, Item.mask.FillAmount);
        driver.RunSeconds(TransitionItem.HoldSeconds + TransitionItem.UncoverSeconds);
        Assert.False(Item.mask.Enabled);
    }
}
