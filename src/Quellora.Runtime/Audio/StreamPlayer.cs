namespace Quellora.Runtime.Audio;

/// <summary>
/// A player of one clip at a time on its own backend stream (the music, the looping sound).
/// A disabled player is silent: disabling holds the clip where it is, and nothing plays until the
/// player is enabled and asked to play again.
/// </summary>
public abstract class StreamPlayer
{
    private readonly IAudioBackend _backend;
    private readonly int _stream;
    private AudioClip? _clip;
    private StreamState _state;
    private bool _enabled = true;
    private float _volume = 1f;

    protected StreamPlayer(IAudioBackend backend)
    {
        _backend = backend;
        _stream = backend.OpenStream();
    }

    /// <summary>The clip to play. Changing it stops the one playing. Default: none.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>Whether the player may sound. Default: true.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (value == _enabled) return;
            _enabled = value;
            if (!value) Pause();
        }
    }

    /// <summary>Linear gain in [0, 1]. Default: 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            PushVolume();
        }
    }

    /// <summary>Whether the clip starts again when it ends.</summary>
    protected abstract bool Looping { get; }

    /// <summary>True while the clip is sounding; false once it is paused, stopped or has ended.</summary>
    public bool IsPlaying
    {
        get
        {
            Refresh();
            return _state == StreamState.Playing;
        }
    }

    public bool IsPaused => _state == StreamState.Paused;

    /// <summary>Seconds into the clip; kept while paused, 0 when stopped.</summary>
    public float Time => _state == StreamState.Stopped ? 0f : _backend.StreamPosition(_stream);

    /// <summary>Plays the clip: a paused clip carries on where it was, otherwise it starts from the beginning.</summary>
    public void Play()
    {
        if (!_enabled || _clip == null) return;
        Refresh();
        if (_state == StreamState.Paused)
        {
            _backend.ResumeStream(_stream);
        }
        else
        {
            _backend.StartStream(_stream, _clip, Looping, _volume);
        }
        _state = StreamState.Playing;
    }

    public void Pause()
    {
        Refresh();
        if (_state != StreamState.Playing) return;
        _backend.PauseStream(_stream);
        _state = StreamState.Paused;
    }

    /// <summary>Carries on a paused clip; does nothing otherwise (or while disabled).</summary>
    public void Resume()
    {
        if (!_enabled || _state != StreamState.Paused) return;
        _backend.ResumeStream(_stream);
        _state = StreamState.Playing;
    }

    public void Stop()
    {
        if (_state == StreamState.Stopped) return;
        _backend.StopStream(_stream);
        _state = StreamState.Stopped;
    }

    private void PushVolume()
    {
        if (_state != StreamState.Stopped) _backend.SetStreamVolume(_stream, _volume);
    }

    // A clip without loop ends on its own; the backend is the one that knows.
    private void Refresh()
    {
        if (_state == StreamState.Playing && !_backend.IsStreamPlaying(_stream)) _state = StreamState.Stopped;
    }
}
