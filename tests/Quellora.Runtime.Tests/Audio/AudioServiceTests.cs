/*
 * Checks how an AudioService is tied to its engine and how it stores clips. The first test goes
 * through a headless host, whose frames move a music player's time forward. The second builds the
 * service directly on a silent backend, so it needs neither an engine nor a data folder.
 */
using Quellora.Runtime.Audio;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Audio;

public sealed class AudioServiceTests
{
    [Fact]
    public void A_headless_engine_gets_a_silent_service_and_frames_drive_its_streams()
    {
        using var dir = new TempDirectory();
        using var host = new HeadlessHost(new EngineOptions { DataDirectory = dir.Path, LogToConsole = false });

        var audio = AudioService.Of(host.Engine);
        Assert.Same(audio, AudioService.Of(host.Engine));
        Assert.Same(audio, host.Engine.Services.Get<AudioService>());
        var backend = Assert.IsType<SilentAudioBackend>(audio.Backend);
        Assert.False(backend.IsAudible);
        // 44100 * 4 samples at a rate of 44100 outlast the two seconds run below, so the tune is
        // still playing when its time is read.
        audio.AddClip(new AudioClip("TUNE", new float[44100 * 4], 44100));
        Assert.Equal(audio.Clips.Count, backend.Loaded.Count);

        var music = audio.CreateMusicPlayer();
        music.Play(audio.GetClip("TUNE")!);
        host.RunSeconds(2f);
        // Compared to one decimal place, since time adds up in frame steps.
        Assert.Equal(2f, music.Time, 1);
    }

    [Fact]
    public void Clips_are_found_by_exact_name_and_a_clip_of_the_same_name_replaces_the_old_one()
    {
        var audio = new AudioService(new SilentAudioBackend());
        var first = new AudioClip("CLICK", new float[10], 1000);
        var second = new AudioClip("CLICK", new float[20], 1000);
        audio.AddClip(first);
        audio.AddClip(second);

        Assert.Same(second, audio.GetClip("CLICK"));
        Assert.Null(audio.GetClip("click"));
        Assert.Null(audio.GetClip("NOPE"));
        Assert.Single(audio.Clips);
    }
}
