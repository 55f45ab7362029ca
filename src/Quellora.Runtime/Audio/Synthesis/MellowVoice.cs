namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// A round, soft tone like a muted flute or an ocarina, optionally sliding between two pitches;
/// for the gentle motifs that should not ring like bells.
/// </summary>
public sealed class MellowVoice
{
    /// <summary>Seconds to swell in. Default: 0.02.</summary>
    public float Attack { get; init; } = 0.02f;
    /// <summary>Time constant of the fade after the note's length, in seconds. Default: 0.15.</summary>
    public float Release { get; init; } = 0.15f;
    /// <summary>Depth of a slow wobble in pitch, in cents. Default: 0.</summary>
    public float VibratoCents { get; init; }

    public void Play(SampleCanvas canvas, float start, float seconds, int note, float level, float pan = 0f)
    {
        if (VibratoCents != 0f)
        {
            Slide(canvas, start, seconds, Pitch.Hz(note), Pitch.Hz(note), 0f, level, pan);
            return;
        }
        // A steady note needs no per-sample pitch: three held partials are much cheaper (the music's hum).
        int rate = canvas.SampleRate;
        float hz = Pitch.Hz(note);
        var first = new DecayingSine(hz, 0, rate, level);
        var second = new DecayingSine(2 * hz, 0, rate, level * 0.18);
        var third = new DecayingSine(3 * hz, 0, rate, level * 0.05);
        var envelope = new SwellEnvelope(Attack, seconds, Release, rate);
        canvas.Paint(start, seconds + Envelope.Tail(Release), pan, _ =>
            envelope.Next() * (first.Next() + second.Next() + third.Next()));
    }

    /// <summary>Plays from <paramref name="fromHz"/> gliding to <paramref name="toHz"/> over <paramref name="glide"/> seconds.</summary>
    public void Slide(SampleCanvas canvas, float start, float seconds, float fromHz, float toHz, float glide, float level, float pan = 0f)
    {
        float phase = 0f;
        int rate = canvas.SampleRate;
        var envelope = new SwellEnvelope(Attack, seconds, Release, rate);
        canvas.Paint(start, seconds + Envelope.Tail(Release), pan, n =>
        {
            float t = (float)n / rate;
            float x = glide <= 0f ? 1f : Envelope.Rise(t / glide);
            float hz = fromHz + (toHz - fromHz) * x;
            if (VibratoCents != 0f)
                hz *= MathF.Pow(2f, VibratoCents / 1200f * MathF.Sin(2f * MathF.PI * 5f * t) * Envelope.Rise(t / 0.3f));
            phase += 2f * MathF.PI * hz / rate;
            if (phase > 2f * MathF.PI) phase -= 2f * MathF.PI;
            return level * envelope.Next() * (MathF.Sin(phase) + 0.18f * MathF.Sin(2f * phase) + 0.05f * MathF.Sin(3f * phase));
        });
    }
}
