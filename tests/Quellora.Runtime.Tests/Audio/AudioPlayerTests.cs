/*
 * Checks the music, loop and one-shot players of an AudioService that runs on a silent backend, so
 * no sound device is needed. A test creates a player, gives it a clip, moves playback on by hand
 * with the backend's Update, and then compares the player's own state with what the backend's
 * streams and one-shots recorded. xUnit builds a new instance of the class for each test case, so
 * streams and start counts begin afresh.
 */
using Quellora.Runtime.Audio;

namespace Quellora.Runtime.Tests.Audio;

public sealed class AudioPlayerTests
{
    private readonly SilentAudioBackend _backend = new();
    private readonly AudioService _audio;
    private readonly AudioClip _tune = Tone("tune", 10f);
    private readonly AudioClip _other = Tone("other", 10f);
    private readonly AudioClip _blip = Tone("blip", 0.2f);

    public AudioPlayerTests() => _audio = new AudioService(_backend);

    /// <summary>
    /// A silent clip at 1000 samples a second: 10 s makes 10000 samples and 0.2 s makes 200.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => new(name, new float[(int)(seconds * 1000)], 1000);

    /// <summary>
    /// Fails unless exactly one stream exists, so each use also checks that the player has not
    /// opened a second one.
    /// </summary>
    private SilentStream OnlyStream => Assert.Single(_backend.Streams);

    [Fact]
    public void Paused_music_keeps_its_place_and_resumes_from_there()
    {
        var music = _audio.CreateMusicPlayer();
        music.Play(_tune);
        _backend.Update(1.5f);
        music.Pause();
        // These 3 s pass while paused and must not count: the place stays at 1.5 s, and 0.5 s more
        // after resuming gives 2 s.
        _backend.Update(3f);

        Assert.False(music.IsPlaying);
        Assert.True(music.IsPaused);
        Assert.Equal(1.5f, music.Time, 3);

        music.Resume();
        _backend.Update(0.5f);
        Assert.True(music.IsPlaying);
        Assert.Equal(2f, music.Time, 3);
        Assert.Equal(1, OnlyStream.Starts);
    }

    [Fact]
    public void Stopped_music_starts_again_from_the_beginning()
    {
        var music = _audio.CreateMusicPlayer();
        music.Play(_tune);
        _backend.Update(2f);
        music.Stop();
        Assert.False(music.IsPlaying);
        Assert.Equal(0f, music.Time);

        music.Play();
        Assert.True(music.IsPlaying);
        Assert.Equal(0f, music.Time);
        // A second start tells this apart from a resume, which leaves the count at 1.
        Assert.Equal(2, OnlyStream.Starts);
    }

    [Fact]
    public void Asking_for_the_music_already_playing_carries_on_and_another_clip_replaces_it()
    {
        var music = _audio.CreateMusicPlayer();
        music.Play(_tune);
        _backend.Update(1f);
        music.Play(_tune);
        Assert.Equal(1f, music.Time, 3);
        Assert.Equal(1, OnlyStream.Starts);

        music.Play(_other);
        Assert.Same(_other, OnlyStream.Clip);
        Assert.Equal(0f, music.Time);
        Assert.Equal(2, OnlyStream.Starts);
    }

    [Fact]
    public void A_disabled_music_player_is_silent_and_plays_on_from_its_place_when_enabled_and_played()
    {
        // The settings' music switch: pause and disable; later enable and play.
        var music = _audio.CreateMusicPlayer();
        music.Play(_tune);
        _backend.Update(1f);
        music.Enabled = false;
        // Neither Play nor Resume may wake a disabled player, so the next 2 s leave its place at 1
        // s.
        music.Play();
        music.Resume();
        _backend.Update(2f);
        Assert.False(music.IsPlaying);
        Assert.Equal(StreamState.Paused, OnlyStream.State);

        music.Enabled = true;
        music.Play();
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Time, 3);
    }

    [Fact]
    public void Music_starts_at_its_volume_and_a_change_while_it_plays_reaches_the_stream_clamped()
    {
        var music = _audio.CreateMusicPlayer();
        music.Volume = 0.6f;
        music.Play(_tune);
        Assert.Equal(0.6f, OnlyStream.Volume);
        _backend.Update(1f);

        music.Volume = 1.5f;
        Assert.Equal(1f, OnlyStream.Volume);
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Time, 3); // a new volume does not restart the clip
    }

    /// <summary>
    /// The tune lasts 10 s, so after 12 s a looping player is 2 s into its second pass, while the
    /// other has stopped and gone back to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 12f, true, 2f)]
    [InlineData(false, 12f, false, 0f)]
    public void Music_that_reaches_its_end_loops_or_stops(bool loop, float seconds, bool playingAfter, float timeAfter)
    {
        var music = _audio.CreateMusicPlayer();
        music.Play(_tune, loop);
        _backend.Update(seconds);
        Assert.Equal(playingAfter, music.IsPlaying);
        Assert.Equal(timeAfter, music.Time, 3);
    }

    [Fact]
    public void One_shots_overlap_and_each_ends_on_its_own()
    {
        var fx = _audio.CreateOneShotPlayer();
        fx.PlayOneShot(_blip);
        _backend.Update(0.1f);
        fx.PlayOneShot(_blip);
        fx.PlayOneShot(_blip, 0.5f);
        Assert.Equal(3, _backend.SoundingOneShots);

        // The first blip has now had 0.25 s of its 0.2 s and is over; the later two have had 0.15
        // s and end in the next step.
        _backend.Update(0.15f);
        Assert.Equal(2, _backend.SoundingOneShots);
        _backend.Update(0.1f);
        Assert.Equal(0, _backend.SoundingOneShots);
        // The backend's list still holds one-shots that have ended, in the order they were played.
        Assert.Equal(new[] { 1f, 1f, 0.5f }, _backend.OneShots.Select(s => s.Volume));
    }

    [Fact]
    public void A_muted_or_disabled_one_shot_player_plays_nothing()
    {
        var fx = _audio.CreateOneShotPlayer();
        fx.Mute = true;
        fx.PlayOneShot(_blip);
        fx.Mute = false;
        fx.Enabled = false;
        fx.PlayOneShot(_blip);
        fx.Enabled = true;
        // The player is enabled and unmuted again here, so only the missing clip can keep it
        // silent.
        fx.PlayOneShot(null);
        Assert.Empty(_backend.OneShots);

        fx.Volume = 0.5f;
        fx.PlayOneShot(_blip, 0.5f);
        // The player's volume and the shot's multiply, 0.5 × 0.5 = 0.25; the single entry also
        // shows that none of the refused shots was played late.
        Assert.Equal(0.25f, Assert.Single(_backend.OneShots).Volume, 4);
    }

    [Fact]
    public void The_loop_player_sounds_one_clip_at_a_time_and_loops_it()
    {
        var loop = _audio.CreateLoopPlayer();
        loop.Play(_blip);
        // Half a second is more than two lengths of the blip, so still playing means it has
        // looped.
        _backend.Update(0.5f);
        Assert.True(loop.IsPlaying);
        Assert.True(OnlyStream.Loop);

        loop.Play(_blip);
        Assert.Equal(1, OnlyStream.Starts);

        loop.Play(_tune);
        Assert.Same(_tune, OnlyStream.Clip);
        Assert.Equal(StreamState.Playing, OnlyStream.State);

        loop.Stop();
        loop.Clip = null;
        loop.Enabled = false;
        Assert.False(loop.IsPlaying);
        Assert.Equal(StreamState.Stopped, OnlyStream.State);
        // With no clip and the player disabled, Play must leave it silent without throwing.
        loop.Play();
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void Each_stream_player_gets_its_own_stream()
    {
        var music = _audio.CreateMusicPlayer();
        var loop = _audio.CreateLoopPlayer();
        music.Play(_tune);
        loop.Play(_blip);
        loop.Stop();

        Assert.Equal(2, _backend.Streams.Count);
        Assert.True(music.IsPlaying);
        // Stream 0 belongs to the music player, which was created and played first; stopping the
        // loop must leave it sounding.
        Assert.Equal(StreamState.Playing, _backend.Stream(0).State);
    }
}
