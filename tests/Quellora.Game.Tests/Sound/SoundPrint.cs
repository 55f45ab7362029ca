using System.Numerics;

namespace Quellora.Game.Tests.Sound;

/// <summary>
/// What a sound sounds like, for telling sounds apart without ears: its spectrogram — loudness in
/// bands a third of an octave wide (80 Hz to 10 kHz), every 11.6 ms — whatever its sample rate.
/// Two sounds are alike when their spectrograms line up (cosine of the two, at the best of a few small
/// shifts in time): 1 for the same sound, near 0 for sounds that share neither pitch nor rhythm.
/// </summary>
internal sealed class SoundPrint
{
    private const float FrameSeconds = 0.0232f;
    private const float LowestHz = 80f;
    private const int Bands = 21; // thirds of an octave from 80 Hz: the top band ends near 10 kHz
    /// <summary>Frames either way the sounds may be shifted against each other (about ±50 ms).</summary>
    private const int MaxShift = 4;

    private readonly float[][] _frames;

    private SoundPrint(float[][] frames) => _frames = frames;

    public int FrameCount => _frames.Length;

    public static SoundPrint Of(float[] mono, int sampleRate)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)(FrameSeconds * sampleRate));
        int hop = size / 2;
        var window = new float[size];
        for (int i = 0; i < size; i++) window[i] = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * i / size);
        var band = new int[size / 2];
        for (int k = 0; k < band.Length; k++)
        {
            float hz = (float)k * sampleRate / size;
            band[k] = hz < LowestHz ? -1 : (int)(3f * MathF.Log2(hz / LowestHz));
            if (band[k] >= Bands) band[k] = -1;
        }
        var frames = new List<float[]>();
        var buffer = new Complex[size];
        for (int start = 0; start < mono.Length; start += hop)
        {
            for (int i = 0; i < size; i++)
                buffer[i] = start + i < mono.Length ? mono[start + i] * window[i] : 0;
            Fft(buffer);
            var power = new float[Bands];
            for (int k = 1; k < band.Length; k++)
                if (band[k] >= 0) power[band[k]] += (float)(buffer[k].Real * buffer[k].Real + buffer[k].Imaginary * buffer[k].Imaginary);
            for (int b = 0; b < Bands; b++) power[b] = MathF.Sqrt(power[b]);
            frames.Add(power);
        }
        return new SoundPrint(frames.ToArray());
    }

    /// <summary>How alike two sounds are, 0 … 1 (see the class).</summary>
    public static float Likeness(SoundPrint a, SoundPrint b)
    {
        float best = 0f;
        for (int shift = -MaxShift; shift <= MaxShift; shift++) best = Math.Max(best, Cosine(a, b, shift));
        return best;
    }

    /// <summary>The loudness spectrum over the whole sound, one value per band.</summary>
    public float[] Average()
    {
        var sum = new float[Bands];
        foreach (var frame in _frames)
            for (int b = 0; b < Bands; b++) sum[b] += frame[b];
        return sum;
    }

    private static float Cosine(SoundPrint a, SoundPrint b, int shift)
    {
        double dot = 0, aa = 0, bb = 0;
        foreach (var f in a._frames) foreach (var v in f) aa += v * v;
        foreach (var f in b._frames) foreach (var v in f) bb += v * v;
        for (int i = 0; i < a._frames.Length; i++)
        {
            int j = i + shift;
            if (j < 0 || j >= b._frames.Length) continue;
            for (int k = 0; k < Bands; k++) dot += a._frames[i][k] * b._frames[j][k];
        }
        return aa <= 0 || bb <= 0 ? 0f : (float)(dot / Math.Sqrt(aa * bb));
    }

    // Radix-2, in place; the length is a power of two.
    private static void Fft(Complex[] x)
    {
        int n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (x[i], x[j]) = (x[j], x[i]);
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (int i = 0; i < n; i += len)
            {
                var w = Complex.One;
                for (int k = 0; k < len / 2; k++)
                {
                    var u = x[i + k];
                    var v = x[i + k + len / 2] * w;
                    x[i + k] = u + v;
                    x[i + k + len / 2] = u - v;
                    w *= step;
                }
            }
        }
    }
}
