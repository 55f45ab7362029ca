namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// A soft plucked string, built from harmonics that fade faster the higher they are, so the note
/// starts bright and mellows as it rings.
/// </summary>
public sealed class PluckVoice
{
    private const int Harmonics = 8;
    private const float AttackSeconds = 0.004f;

    /// <summary>Time constant of the fundamental's fade, in seconds. Default: 0.7.</summary>
    public float Decay { get; init; } = 0.7f;
    /// <summary>How fast harmonics fall off in level (higher is darker). Default: 1.6.</summary>
    public float Darkness { get; init; } = 1.6f;

    public void Pluck(SampleCanvas canvas, float start, int note, float level, float pan = 0f)
    {
        float hz = Pitch.Hz(note);
        float nyquist = canvas.SampleRate * 0.45f;
        int attackFrames = (int)(AttackSeconds * canvas.SampleRate);
        // Each harmonic is painted only for as long as it is audible: the upper ones die young.
        for (int k = 0; k < Harmonics && hz * (k + 1) < nyquist; k++)
        {
            float decay = Decay / (1f + 0.7f * k);
            var partial = new DecayingSine(hz * (k + 1), decay, canvas.SampleRate, level / MathF.Pow(k + 1, Darkness));
            canvas.Paint(start, Envelope.Tail(decay), pan, n =>
                n < attackFrames ? partial.Next() * Envelope.Rise((float)n / attackFrames) : partial.Next());
        }
    }
}
