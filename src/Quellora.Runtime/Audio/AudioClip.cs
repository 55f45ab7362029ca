namespace Quellora.Runtime.Audio;

/// <summary>
/// A sound held in memory as 32-bit float samples in [-1, 1]: mono, or stereo interleaved left/right.
/// Clips are made once at start-up and shared; the sample array must not be changed afterwards.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        if (samples.Length % channels != 0) throw new ArgumentException("Stereo samples come in left/right pairs.", nameof(samples));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    /// <summary>Samples in [-1, 1]; stereo clips interleave left and right.</summary>
    public float[] Samples { get; }
    /// <summary>Frames per second (a frame is one sample per channel).</summary>
    public int SampleRate { get; }
    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }
    /// <summary>Samples per channel.</summary>
    public int FrameCount => Samples.Length / Channels;
    /// <summary>Length in seconds.</summary>
    public float Duration => (float)FrameCount / SampleRate;

    public override string ToString() => $"{Name} ({Duration:0.00} s, {Channels} ch)";
}
