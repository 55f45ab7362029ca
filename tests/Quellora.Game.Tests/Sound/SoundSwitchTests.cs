/*
 * Drives the game through the test host and reads the results from the silent audio backend, which
 * records one-shot sounds and keeps the state of each stream. The tests follow a setting from the
 * switch through the stored value to what is played, and cover effects, the deal loop and the
 * music apart. Since one-shots pile up in a single list, a test notes the count before it acts and
 * looks only at what came later. Tests that need a setting in place at start-up write it to the
 * store and restart the game.
 */
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Settings;
using Quellora.Game.Sounds;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Audio;
using Quellora.Testing;

namespace Quellora.Game.Tests.Sound;

/// <summary>What the game plays, heard through the silent backend of the test host, and the three switches of the settings popup.</summary>
public sealed class SoundSwitchTests
{
    private static SilentAudioBackend Backend(GameDriver driver) => (SilentAudioBackend)AudioService.Of(driver.Engine).Backend;

    /// <summary>
    /// Skips the one-shots already recorded; take the count just before the action, or earlier
    /// sounds end up in the result.
    /// </summary>
    private static string[] PlayedSince(GameDriver driver, int from) =>
        Backend(driver).OneShots.Skip(from).Select(s => s.Clip.Name).ToArray();

    /// <summary>
    /// Demands exactly one stream holding the music, so a second one started by a switch or restart
    /// fails here too. A stream may have no clip, hence the null check.
    /// </summary>
    private static SilentStream MusicStream(GameDriver driver) =>
        Assert.Single(Backend(driver).Streams, s => s.Clip?.Name == nameof(Clips.BGM));

    private static ControlTool Switch(CONTROL_TYPE type) => GameMgr.Instance.controls.Single(c => c.type == type);

    /// <summary>
    /// Maps a setting to the name of the object to click; any type other than sound and music falls
    /// to the vibration switch.
    /// </summary>
    private static string SwitchName(CONTROL_TYPE type) => type switch
    {
        CONTROL_TYPE.SOUND => "SoundSwitch",
        CONTROL_TYPE.MUSIC => "MusicSwitch",
        _ => "VibrationSwitch",
    };

    [Fact]
    public void The_game_plays_its_own_clips_in_clip_order_made_once_for_every_engine()
    {
        using var driver = GameDriver.Start();
        var clips = SoundMgr.Instance.clips;
        Assert.Equal(Enum.GetNames<Clips>(), clips.Select(c => c.Name));
        // Compares references, not contents: the service must hand out the very clip object that
        // the sound manager lists.
        Assert.All(clips, c => Assert.Same(AudioService.Of(driver.Engine).GetClip(c.Name), c));
        // The clips are the process's shared ones: a second engine does not make them again.
        Assert.Equal(SynthesizedClips.All, clips);
        Assert.Equal(clips.Count, Backend(driver).Loaded.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sound_off_silences_the_effects_and_the_deal_loop_but_not_the_music(bool soundOn)
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Setting");
        // The click turns the setting off only because it starts on, which the check of the stored
        // setting below confirms for both cases.
        if (!soundOn) driver.Click("SoundSwitch");
        driver.Click("SettingClose");
        Assert.Equal(soundOn, DataMgr.Sound);
        // Counted after the popup is closed, so that the clicks made in the menu do not pass for
        // sounds of play.
        int before = Backend(driver).OneShots.Count;

        Drivers.StartLevelInPlay(driver);
        // Takes a tile that has a point where it can be picked; a tap on any other would not bring
        // the tile sound the test waits for.
        var tile = TileMgr.Instance.tiles_All.First(t => driver.PickPoint(t) != null);
        driver.Tap(tile);
        driver.RunSeconds(0.5f);

        var played = PlayedSince(driver, before);
        var loop = Backend(driver).Streams.Where(s => s.Clip?.Name == nameof(Clips.CREATE)).ToList();
        if (soundOn)
        {
            Assert.Contains(nameof(Clips.CLICK), played);
            Assert.Contains(nameof(Clips.TRANSITION), played);
            Assert.Contains(nameof(Clips.TILE), played);
            var deal = Assert.Single(loop);
            Assert.True(deal.Loop);
            Assert.Equal(StreamState.Stopped, deal.State); // the patter ends with the deal
        }
        else
        {
            Assert.Empty(played);
            Assert.Empty(loop);
            // With sound off no loop stream was made at all, and the long source itself is
            // disabled.
            Assert.False(SoundMgr.Instance.audio_Long.Enabled);
        }
        var music = MusicStream(driver);
        Assert.Equal(StreamState.Playing, music.State);
        // One start in both cases shows that the sound switch did not restart the music either.
        Assert.Equal(1, music.Starts);
    }

    [Fact]
    public void The_music_switch_pauses_the_music_and_resumes_it_where_it_stood()
    {
        using var driver = Drivers.AtMenu();
        var music = MusicStream(driver);
        Assert.True(music.Loop);
        driver.Click("Setting");

        driver.Click("MusicSwitch");
        Assert.False(DataMgr.Music);
        Assert.Equal(StreamState.Paused, music.State);
        double heldAt = music.Position;
        driver.RunSeconds(2f);
        // Two seconds of game time pass without moving the position, which tells a real pause from
        // music running on unheard.
        Assert.Equal(heldAt, music.Position);

        driver.Click("MusicSwitch");
        Assert.True(DataMgr.Music);
        Assert.Equal(StreamState.Playing, music.State);
        driver.RunSeconds(1f);
        // One second of play should add about one second to the held position; the margins leave
        // room for frame steps.
        Assert.InRange(music.Position, heldAt + 0.9, heldAt + 1.2);
        Assert.Equal(1, music.Starts); // carried on, not started again from the top
    }

    [Fact]
    public void A_game_started_with_the_music_off_is_quiet_until_the_switch_turns_it_on()
    {
        using var driver = Drivers.AtMenu();
        // Written to the store before the restart, so the game meets the setting while starting up
        // and no switch is involved.
        driver.Engine.Store.SetInt(SaveKeys.Music, 0);
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.DoesNotContain(Backend(driver).Streams, s => s.State == StreamState.Playing);
        Assert.False(Switch(CONTROL_TYPE.MUSIC).isOn);

        driver.Click("Setting");
        driver.Click("MusicSwitch");
        var music = MusicStream(driver);
        Assert.Equal(StreamState.Playing, music.State);
        // The music's first start comes from the switch, not from a start-up that was then paused.
        Assert.Equal(1, music.Starts);
    }

    /// <summary>The switch, whether its setting starts on, and whether its click is heard.</summary>
    public static TheoryData<CONTROL_TYPE, bool, bool> SwitchClicks => new()
    {
        { CONTROL_TYPE.SOUND, true, false },     // turned off: the click would be the first sound it silences
        { CONTROL_TYPE.SOUND, false, true },     // turned on: its own click is the first sound heard
        { CONTROL_TYPE.MUSIC, true, true },
        { CONTROL_TYPE.MUSIC, false, true },
        { CONTROL_TYPE.VIBRATION, true, true },
        { CONTROL_TYPE.VIBRATION, false, true },
    };

    [Theory]
    [MemberData(nameof(SwitchClicks))]
    public void A_switch_flips_its_setting_then_clicks_unless_sound_has_just_gone_off(CONTROL_TYPE type, bool startsOn, bool clickHeard)
    {
        using var driver = Drivers.AtMenu();
        // Builds the store key from the enum name by keeping the first letter and lowering the
        // rest: MUSIC becomes Music.
        string key = type.ToString()[0] + type.ToString()[1..].ToLowerInvariant();
        driver.Engine.Store.SetInt(key, startsOn ? 1 : 0);
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        driver.Click("Setting");
        Assert.Equal(startsOn, Switch(type).isOn);
        // Taken with the popup already open, so only the switch's own click can follow.
        int before = Backend(driver).OneShots.Count;

        driver.Click(SwitchName(type));

        Assert.Equal(!startsOn, Switch(type).isOn);
        // The fallback of -1 matches neither 0 nor 1, so a setting that was never stored fails the
        // check.
        Assert.Equal(startsOn ? 0 : 1, driver.Engine.Store.GetInt(key, -1));
        Assert.Equal(clickHeard ? new[] { nameof(Clips.CLICK) } : Array.Empty<string>(), PlayedSince(driver, before));
    }

    [Fact]
    public void A_switch_shows_the_picture_of_its_state_from_start_up_on()
    {
        using var driver = Drivers.AtMenu();
        driver.Engine.Store.SetInt(SaveKeys.Vibration, 0);
        driver.Restart();
        var vibration = Switch(CONTROL_TYPE.VIBRATION);
        var shown = new List<bool>();
        // Subscribed before Init, so the list also catches the state shown at initialization.
        vibration.StateShown += c => shown.Add(c.isOn);
        vibration.img_Target = vibration.GameObject.GetComponent<Runtime.UI.Image>();
        vibration.img_Icons = new[] { "ui/off", "ui/on" };
        // Run again by hand, now that the image and icons are set, to make the switch show its
        // stored state: off picks icon 0, on picks icon 1.
        vibration.Init();
        Assert.Equal("ui/off", vibration.img_Target!.Sprite);

        driver.RunSeconds(Drivers.LoadingAndTransition);
        driver.Click("Setting");
        driver.Click("VibrationSwitch");
        Assert.Equal("ui/on", vibration.img_Target.Sprite);
        // Exactly two entries: off from Init and on from the click. Loading and opening the popup
        // must not show the state again.
        Assert.Equal(new[] { false, true }, shown);
    }

    [Fact]
    public void A_clip_beyond_the_list_is_logged_and_plays_nothing()
    {
        using var driver = GameDriver.Start();
        int before = Backend(driver).OneShots.Count;
        // The number of enum values is one past the last index: with 18 clips, numbered from 0, it
        // asks for number 18.
        Assert.Null(SoundMgr.GetClip((Clips)Enum.GetValues<Clips>().Length));
        SoundMgr.PlayOneShot((Clips)Enum.GetValues<Clips>().Length);
        Assert.Contains(driver.Log.Recent, l => l.Contains("未找到相关音效"));
        Assert.Empty(PlayedSince(driver, before));
    }
}
