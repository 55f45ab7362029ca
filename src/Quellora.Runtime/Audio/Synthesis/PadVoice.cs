namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// A warm held chord tone: three slightly detuned sines spread across the speakers and a soft octave in the middle, swelling in
/// and fading out slowly, so chords blur into one another.
/// </summary>
public sealed class PadVoice
{
    private const int Voices = 3;
    private static readonly float[] DetuneCents = { -6f, 0f, 6f };
    private static readonly float[] Pans = { -0.6f, 0f, 0.6f };

    /// <summary>Seconds to swell in. Default: 0.8.</summary>
    public float Attack { get; init; } = 0.8f;
    /// <summary>Time constant of the fade after the note is let go, in seconds. Default: 0.6.</summary>
    public float Release { get; init; } = 0.6f;

    /// <summary>Holds <paramref name="note"/> for <paramref name="seconds"/>, then lets it fade.</summary>
    public void Hold(SampleCanvas canvas, float start, float seconds, int note, float level)
    {
        float hz = Pitch.Hz(note);
        int rate = canvas.SampleRate;
        var fundamentals = new DecayingSine[Voices];
        var lefts = new float[Voices];
        var rights = new float[Voices];
        float share = level / Voices;
        for (int v = 0; v < Voices; v++)
        {
            float f = hz * MathF.Pow(2f, DetuneCents[v] / 1200f);
            float phase = v * 2.1f;
            fundamentals[v] = new DecayingSine(f, 0, rate, share, phase);
            float angle = (Pans[v] + 1f) * (MathF.PI / 4f);
            lefts[v] = MathF.Cos(angle);
            rights[v] = MathF.Sin(angle);
        }
        // One overtone, on the centre voice only, gives the warmth at a third of the cost.
        var overtone = new DecayingSine(2 * hz, 0, rate, share * 0.5);
        var envelope = new SwellEnvelope(Attack, seconds, Release, rate);
        canvas.PaintStereo(start, seconds + Envelope.Tail(Release), _ =>
        {
            float env = envelope.Next();
            float l = 0f, r = 0f;
            for (int v = 0; v < Voices; v++)
            {
                float s = fundamentals[v].Next();
                l += s * lefts[v];
                r += s * rights[v];
            }
            float o = overtone.Next() * 0.70710677f;
            return ((l + o) * env, (r + o) * env);
        });
    }
}
