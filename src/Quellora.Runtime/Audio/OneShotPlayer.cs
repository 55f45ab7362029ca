namespace Quellora.Runtime.Audio;

/// <summary>Plays sound effects once each; several may sound at the same time.</summary>
public sealed class OneShotPlayer
{
    private readonly IAudioBackend _backend;

    internal OneShotPlayer(IAudioBackend backend) => _backend = backend;

    /// <summary>Whether the player may sound. Default: true.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Linear gain in [0, 1] applied to every effect. Default: 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }
    private float _volume = 1f;

    /// <summary>Silences new effects. Default: false.</summary>
    public bool Mute { get; set; }

    /// <summary>Plays <paramref name="clip"/> once over anything already playing; <paramref name="volumeScale"/> in [0, 1].</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !Enabled || Mute) return;
        float volume = _volume * Math.Clamp(volumeScale, 0f, 1f);
        if (volume <= 0f) return;
        _backend.PlayOneShot(clip, volume);
    }
}
