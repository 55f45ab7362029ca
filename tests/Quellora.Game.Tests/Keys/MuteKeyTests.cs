/*
 * Presses M in a running game and compares three views of the sound and music settings: the stored
 * values, the switches in the settings popup and the state of the music stream. M mutes when at
 * least one setting is on and remembers which; with both off it restores what it remembered, or
 * turns both on if there was no mute before.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Settings;
using Quellora.Game.Sounds;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Audio;
using Quellora.Runtime.Input;
using Quellora.Testing;

namespace Quellora.Game.Tests.Keys;

/// <summary>M mutes the sound and the music together, and gives back what was on.</summary>
public sealed class MuteKeyTests
{
    /// <summary>
    /// A missing entry reads as -1 and therefore counts as off.
    /// </summary>
    private static (bool sound, bool music) Stored(GameDriver driver) =>
        (driver.Engine.Store.GetInt(SaveKeys.Sound, -1) == 1, driver.Engine.Store.GetInt(SaveKeys.Music, -1) == 1);

    /// <summary>
    /// Single throws unless exactly one control of the type is registered, so a doubled switch
    /// fails here.
    /// </summary>
    private static (bool sound, bool music) Switches()
    {
        var controls = GameMgr.Instance.controls;
        return (controls.Single(c => c.type == CONTROL_TYPE.SOUND).isOn, controls.Single(c => c.type == CONTROL_TYPE.MUSIC).isOn);
    }

    /// <summary>
    /// A stream may have no clip, hence the null check before its name is compared.
    /// </summary>
    private static StreamState Music(GameDriver driver) =>
        ((SilentAudioBackend)AudioService.Of(driver.Engine).Backend).Streams.Single(s => s.Clip?.Name == nameof(Clips.BGM)).State;

    /// <summary>
    /// Both off is left out of these cases because M then turns things on; the next test covers it.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void M_turns_both_off_and_M_again_gives_back_the_ones_that_were_on(bool sound, bool music)
    {
        using var driver = Drivers.AtMenu();
        DataMgr.Sound = sound;
        DataMgr.Music = music;
        driver.Click("Setting"); // the switches in view show every change

        driver.PressKey(Key.M);
        Assert.Equal((false, false), Stored(driver));
        Assert.Equal((false, false), Switches());
        Assert.NotEqual(StreamState.Playing, Music(driver));

        driver.PressKey(Key.M);
        Assert.Equal((sound, music), Stored(driver));
        Assert.Equal((sound, music), Switches());
        Assert.Equal(music, Music(driver) == StreamState.Playing);
    }

    [Fact]
    public void M_with_both_switched_off_in_the_settings_turns_both_on_and_the_click_is_heard()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Setting");
        driver.Click("SoundSwitch");
        driver.Click("MusicSwitch");
        var backend = (SilentAudioBackend)AudioService.Of(driver.Engine).Backend;
        // Taken after the three clicks, so their own sounds are not counted below.
        int before = backend.OneShots.Count;

        driver.PressKey(Key.M);

        Assert.Equal((true, true), Stored(driver));
        Assert.Equal((true, true), Switches());
        Assert.Equal(StreamState.Playing, Music(driver));
        Assert.Equal(new[] { nameof(Clips.CLICK) }, backend.OneShots.Skip(before).Select(s => s.Clip.Name));
    }

    [Fact]
    public void A_switch_turned_on_while_muted_is_muted_again_by_the_next_M()
    {
        using var driver = Drivers.AtMenu();
        // This mute remembers both as on; the mute after the manual switch must replace that
        // memory, or the last M would bring the sound back too.
        driver.PressKey(Key.M);
        driver.Click("Setting");
        driver.Click("MusicSwitch"); // on again by hand: the next M mutes, and remembers only the music

        driver.PressKey(Key.M);
        Assert.Equal((false, false), Stored(driver));
        driver.PressKey(Key.M);
        Assert.Equal((false, true), Stored(driver));
    }
}
