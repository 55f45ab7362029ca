namespace Quellora.Runtime.Audio;

/// <summary>
/// Where sound goes: the desktop's audio device, or nowhere (<see cref="SilentAudioBackend"/>).
/// One-shots are fire-and-forget and may overlap; streams are numbered voices that play one clip at a
/// time and can be paused, resumed and stopped (the music and the looping sound).
/// Volumes are linear gains in [0, 1].
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when no sound can be heard (no device); the game runs the same either way.</summary>
    bool IsAudible { get; }

    /// <summary>Prepares a clip for playing; called once per clip, at start-up.</summary>
    void Load(AudioClip clip);

    /// <summary>Plays a loaded clip once, over whatever is already playing.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Makes a new stream voice and returns its number.</summary>
    int OpenStream();

    /// <summary>Plays <paramref name="clip"/> on the stream from its start, replacing what it played.</summary>
    void StartStream(int stream, AudioClip clip, bool loop, float volume);

    /// <summary>Holds the stream where it is; <see cref="ResumeStream"/> carries on from there.</summary>
    void PauseStream(int stream);

    void ResumeStream(int stream);

    /// <summary>Ends the stream; the next start begins at the clip's start.</summary>
    void StopStream(int stream);

    void SetStreamVolume(int stream, float volume);

    /// <summary>True while the stream sounds: false when paused, stopped, or a clip without loop has ended.</summary>
    bool IsStreamPlaying(int stream);

    /// <summary>Seconds into the stream's clip (kept while paused).</summary>
    float StreamPosition(int stream);

    /// <summary>Called once per frame with the real seconds since the previous one (feeds streams).</summary>
    void Update(float realDeltaSeconds);
}
