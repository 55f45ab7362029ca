/*
 * Plays rounds through BarRound and checks the warnings by what can be seen and heard: the tray's
 * colour, the BarWarning flag and the one-shot sounds recorded by the silent audio backend. The
 * record covers the whole game, so a test notes its length with Played before the step of interest
 * and later reads only the newer entries with PlayedSince.
 */
using Quellora.Game.Bar;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Sounds;
using Quellora.Runtime.Audio;
using Quellora.Runtime.Rendering;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Bar;

/// <summary>What warns the player that the round is nearly lost: the bar with one slot left, and the last seconds.</summary>
public sealed class RoundWarningTests
{
    /// <summary>
    /// Skips the first from entries, a number obtained earlier from Played, and returns the clip
    /// names in playing order.
    /// </summary>
    private static string[] PlayedSince(GameDriver driver, int from) =>
        ((SilentAudioBackend)AudioService.Of(driver.Engine).Backend).OneShots.Skip(from).Select(s => s.Clip.Name).ToArray();

    private static int Played(GameDriver driver) => ((SilentAudioBackend)AudioService.Of(driver.Engine).Backend).OneShots.Count;

    private static BarWarning Warning(GameDriver driver) => driver.Engine.Scene.Find("TileTray")!.GetComponent<BarWarning>()!;

    /// <summary>
    /// Reads the colour of the material on the tray's body, which is what the pulse changes.
    /// </summary>
    private static Runtime.Maths.Color Wood(GameDriver driver) =>
        driver.Engine.Scene.Find("TrayBody")!.GetComponent<MeshRenderer>()!.Material!.Color;

    [Fact]
    public void One_slot_left_pulses_the_tray_red_with_one_warning_and_three_identical_tiles_clearing_room_calm_it()
    {
        using var round = BarRound.Start();
        var calm = Wood(round.Driver);
        round.Send(DOT_7, CRAK_2, WIND_EAST, DRAGON_RED, BAM_1);
        round.Driver.RunFrames(2);
        Assert.False(Warning(round.Driver).Warning); // two slots left: no alarm yet

        int before = Played(round.Driver);
        // The second BAM_1 is only a pair, so it stays and brings the bar to six of its seven
        // units.
        round.Send(BAM_1);
        round.Driver.RunSeconds(BarWarning.PulseSeconds);
        Assert.True(Warning(round.Driver).Warning);
        Assert.NotEqual(calm, Wood(round.Driver));
        round.Driver.RunSeconds(2f);
        // Counts only entries equal to BARWARN, so other sounds in the same span do not matter.
        Assert.Single(PlayedSince(round.Driver, before), nameof(Clips.BARWARN)); // once as it starts, not every pulse

        before = Played(round.Driver);
        round.Send(BAM_1); // three identical tiles clear three slots, with a sound of their own
        round.Driver.RunSeconds(1.5f);
        Assert.False(Warning(round.Driver).Warning);
        Assert.Equal(calm, Wood(round.Driver));
        Assert.Contains(nameof(Clips.KEZI), PlayedSince(round.Driver, before));
        Assert.Equal(GAME_STATE.GAME, round.Game.state);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void The_last_ten_seconds_tick_once_each_while_the_sound_is_on(bool soundOn, int ticks)
    {
        using var round = BarRound.Start();
        DataMgr.Sound = soundOn;
        // After 2.2 seconds 10.3 are left, just before the first tick; another 10.5 seconds carry
        // the clock past zero, so all ten ticks fall in the second span.
        round.Game.timer = 12.5f;
        int before = Played(round.Driver);
        round.Driver.RunSeconds(2.2f);
        Assert.DoesNotContain(nameof(Clips.TICK), PlayedSince(round.Driver, before));
        round.Driver.RunSeconds(10.5f);
        Assert.Equal(ticks, PlayedSince(round.Driver, before).Count(n => n == nameof(Clips.TICK)));
    }

    [Fact]
    public void A_paused_clock_does_not_tick()
    {
        using var round = BarRound.Start();
        // Already within the last ten seconds, so a running clock would tick during the three
        // seconds below.
        round.Game.timer = 8f;
        round.Driver.RunFrames(2);
        round.Driver.Click("Setting"); // the round pauses under the settings
        int before = Played(round.Driver);
        round.Driver.RunSeconds(3f);
        Assert.DoesNotContain(nameof(Clips.TICK), PlayedSince(round.Driver, before));
    }
}
