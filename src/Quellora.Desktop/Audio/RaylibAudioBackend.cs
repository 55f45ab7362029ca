using Quellora.Runtime.Audio;
using Raylib_cs;

namespace Quellora.Desktop.Audio;

/// <summary>
/// Sound through raylib: effects as sounds with aliases so they overlap, streams as raylib music fed
/// every frame. Needs an open <see cref="AudioDevice"/>.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    /// <summary>Effects at most this long are uploaded at start-up; longer clips only when first played as one.</summary>
    private const float EagerUploadSeconds = 5f;
    /// <summary>Copies of each effect that may ring at the same time.</summary>
    private const int VoicesPerClip = 4;
    /// <summary>Overall gain, leaving headroom so effects landing together over the music seldom reach full scale.</summary>
    private const float MasterVolume = 0.8f;

    private readonly Dictionary<AudioClip, RaylibSoundVoices> _sounds = new();
    private readonly Dictionary<(int Stream, AudioClip Clip), RaylibMusicClip> _music = new();
    private readonly List<RaylibMusicClip?> _streams = new();

    public RaylibAudioBackend() => Raylib.SetMasterVolume(MasterVolume);

    public bool IsAudible => true;

    public void Load(AudioClip clip)
    {
        if (clip.Duration <= EagerUploadSeconds) Voices(clip);
    }

    public void PlayOneShot(AudioClip clip, float volume) => Voices(clip).Play(volume);

    public int OpenStream()
    {
        _streams.Add(null);
        return _streams.Count - 1;
    }

    public void StartStream(int stream, AudioClip clip, bool loop, float volume)
    {
        var current = _streams[stream];
        if (current != null) Raylib.StopMusicStream(current.Music);
        if (!_music.TryGetValue((stream, clip), out var music))
        {
            music = new RaylibMusicClip(clip);
            _music[(stream, clip)] = music;
        }
        _streams[stream] = music;
        music.Music.Looping = loop;
        Raylib.StopMusicStream(music.Music); // from the start, even if this clip was paused midway
        Raylib.SetMusicVolume(music.Music, volume);
        Raylib.PlayMusicStream(music.Music);
    }

    public void PauseStream(int stream)
    {
        if (_streams[stream] is { } music) Raylib.PauseMusicStream(music.Music);
    }

    public void ResumeStream(int stream)
    {
        if (_streams[stream] is { } music) Raylib.ResumeMusicStream(music.Music);
    }

    public void StopStream(int stream)
    {
        if (_streams[stream] is { } music) Raylib.StopMusicStream(music.Music);
    }

    public void SetStreamVolume(int stream, float volume)
    {
        if (_streams[stream] is { } music) Raylib.SetMusicVolume(music.Music, volume);
    }

    public bool IsStreamPlaying(int stream) => _streams[stream] is { } music && Raylib.IsMusicStreamPlaying(music.Music);

    public float StreamPosition(int stream) => _streams[stream] is { } music ? Raylib.GetMusicTimePlayed(music.Music) : 0f;

    public void Update(float realDeltaSeconds)
    {
        foreach (var music in _streams)
            if (music != null && Raylib.IsMusicStreamPlaying(music.Music)) Raylib.UpdateMusicStream(music.Music);
    }

    private unsafe RaylibSoundVoices Voices(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var voices)) return voices;
        Sound sound;
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount, // raylib's frame count: samples per channel
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        voices = new RaylibSoundVoices(sound, VoicesPerClip);
        _sounds[clip] = voices;
        return voices;
    }

    public void Dispose()
    {
        foreach (var voices in _sounds.Values) voices.Dispose();
        _sounds.Clear();
        foreach (var music in _music.Values) music.Dispose();
        _music.Clear();
        _streams.Clear();
    }
}
