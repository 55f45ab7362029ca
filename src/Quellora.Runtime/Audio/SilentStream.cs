namespace Quellora.Runtime.Audio;

/// <summary>What one stream of the <see cref="SilentAudioBackend"/> would be playing, and how far it has got.</summary>
public sealed class SilentStream
{
    public AudioClip? Clip { get; internal set; }
    public bool Loop { get; internal set; }
    public float Volume { get; internal set; }
    public StreamState State { get; internal set; }
    /// <summary>Seconds into the clip.</summary>
    public double Position { get; internal set; }
    /// <summary>How many times the stream was started from the beginning.</summary>
    public int Starts { get; internal set; }

    internal void Advance(double seconds)
    {
        if (State != StreamState.Playing || Clip == null) return;
        double length = Clip.Duration;
        Position += seconds;
        if (Position < length) return;
        if (Loop && length > 0) Position %= length;
        else
        {
            Position = 0;
            State = StreamState.Stopped;
        }
    }
}
