namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// The buffer a clip is painted on. Voices add into it sample by sample. A wrapping canvas is a circle:
/// what runs past the end comes back in at the start, so a looped clip joins itself without a seam.
/// </summary>
public sealed class SampleCanvas
{
    public SampleCanvas(int sampleRate, int channels, int frames, bool wraps)
    {
        SampleRate = sampleRate;
        Channels = channels;
        Frames = frames;
        Wraps = wraps;
        Samples = new float[frames * channels];
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public int Frames { get; }
    public bool Wraps { get; }
    /// <summary>Interleaved when stereo.</summary>
    public float[] Samples { get; }

    /// <summary>A silent canvas of the same shape, to paint a layer on separately.</summary>
    public SampleCanvas Blank() => new(SampleRate, Channels, Frames, Wraps);

    /// <summary>Adds a layer of the same shape onto this canvas.</summary>
    public void MixIn(SampleCanvas layer)
    {
        if (layer.Samples.Length != Samples.Length) throw new ArgumentException("Layers must have the same shape.", nameof(layer));
        for (int i = 0; i < Samples.Length; i++) Samples[i] += layer.Samples[i];
    }

    public int FrameAt(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>
    /// Adds <paramref name="length"/> seconds of <paramref name="signal"/> (a function of the frame
    /// counted from <paramref name="start"/>, called once per frame in order) from <paramref name="start"/> on,
    /// placed between the speakers by <paramref name="pan"/> (-1 left … 1 right; ignored in mono).
    /// </summary>
    public void Paint(float start, float length, float pan, Func<int, float> signal)
    {
        // Equal-power panning keeps a sound equally loud wherever it sits.
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * (MathF.PI / 4f);
        float left = MathF.Cos(angle), right = MathF.Sin(angle);
        PaintStereo(start, length, n =>
        {
            float v = signal(n);
            return (v * left, v * right);
        });
    }

    /// <summary>Like <see cref="Paint"/>, with the signal giving the left and right samples itself (a mono canvas takes their mix).</summary>
    public void PaintStereo(float start, float length, Func<int, (float Left, float Right)> signal)
    {
        int count = (int)MathF.Ceiling(length * SampleRate);
        int frame = FrameAt(start);
        if (Wraps) frame = ((frame % Frames) + Frames) % Frames;
        else count = Math.Min(count, Frames - frame);
        for (int i = 0; i < count; i++, frame++)
        {
            var (l, r) = signal(i);
            if (frame == Frames) frame = 0;
            if (frame < 0) continue;
            if (Channels == 1)
            {
                Samples[frame] += (l + r) * 0.70710677f;
            }
            else
            {
                Samples[frame * 2] += l;
                Samples[frame * 2 + 1] += r;
            }
        }
    }
}
