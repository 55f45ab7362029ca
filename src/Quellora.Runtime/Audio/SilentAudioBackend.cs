namespace Quellora.Runtime.Audio;

/// <summary>
/// A backend that plays nothing but keeps track of what would be heard: every one-shot, and each
/// stream's clip, state and position (advanced by <see cref="Update"/>). Used headless and when the
/// machine has no audio device.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    /// <summary>One-shots remembered; beyond this the oldest half is forgotten, so a long silent session does not grow without end.</summary>
    public const int KeptOneShots = 4096;

    private readonly List<PlayedOneShot> _oneShots = new();
    private readonly List<SilentStream> _streams = new();
    private readonly HashSet<AudioClip> _loaded = new();

    public bool IsAudible => false;

    /// <summary>Seconds of <see cref="Update"/> so far.</summary>
    public double Now { get; private set; }

    public IReadOnlyCollection<AudioClip> Loaded => _loaded;
    /// <summary>The one-shots played (the latest <see cref="KeptOneShots"/> at most), oldest first.</summary>
    public IReadOnlyList<PlayedOneShot> OneShots => _oneShots;
    public IReadOnlyList<SilentStream> Streams => _streams;

    /// <summary>One-shots that would still be sounding now.</summary>
    public int SoundingOneShots => _oneShots.Count(s => s.EndsAt > Now);

    public SilentStream Stream(int stream) => _streams[stream];

    public void Load(AudioClip clip) => _loaded.Add(clip);

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (_oneShots.Count >= KeptOneShots) _oneShots.RemoveRange(0, KeptOneShots / 2);
        _oneShots.Add(new PlayedOneShot(clip, volume, Now));
    }

    public int OpenStream()
    {
        _streams.Add(new SilentStream());
        return _streams.Count - 1;
    }

    public void StartStream(int stream, AudioClip clip, bool loop, float volume)
    {
        var s = _streams[stream];
        s.Clip = clip;
        s.Loop = loop;
        s.Volume = volume;
        s.Position = 0;
        s.State = StreamState.Playing;
        s.Starts++;
    }

    public void PauseStream(int stream)
    {
        var s = _streams[stream];
        if (s.State == StreamState.Playing) s.State = StreamState.Paused;
    }

    public void ResumeStream(int stream)
    {
        var s = _streams[stream];
        if (s.State == StreamState.Paused) s.State = StreamState.Playing;
    }

    public void StopStream(int stream)
    {
        var s = _streams[stream];
        s.State = StreamState.Stopped;
        s.Position = 0;
    }

    public void SetStreamVolume(int stream, float volume) => _streams[stream].Volume = volume;

    public bool IsStreamPlaying(int stream) => _streams[stream].State == StreamState.Playing;

    public float StreamPosition(int stream) => (float)_streams[stream].Position;

    public void Update(float realDeltaSeconds)
    {
        if (realDeltaSeconds <= 0) return;
        Now += realDeltaSeconds;
        foreach (var s in _streams) s.Advance(realDeltaSeconds);
    }

    public void Dispose() { }
}
