namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// A small glass-and-metal chime: a few partials, the upper ones slightly out of tune and dying
/// sooner, which is what makes a bell shimmer instead of beep.
/// </summary>
public sealed class BellVoice
{
    private static readonly float[] Ratios = { 1f, 2f, 3.01f, 4.16f, 5.43f };
    private static readonly float[] Levels = { 1f, 0.38f, 0.16f, 0.09f, 0.04f };
    private static readonly float[] DecayShare = { 1f, 0.62f, 0.42f, 0.3f, 0.22f };

    /// <summary>Time constant of the fundamental's fade, in seconds. Default: 0.6.</summary>
    public float Decay { get; init; } = 0.6f;
    /// <summary>Seconds to reach full loudness. Default: 0.003.</summary>
    public float Attack { get; init; } = 0.003f;
    /// <summary>Share of the upper partials, 0 (pure) … 1. Default: 1.</summary>
    public float Brightness { get; init; } = 1f;

    public void Strike(SampleCanvas canvas, float start, int note, float level, float pan = 0f) =>
        StrikeHz(canvas, start, Pitch.Hz(note), level, pan);

    public void StrikeHz(SampleCanvas canvas, float start, float hz, float level, float pan = 0f)
    {
        float nyquist = canvas.SampleRate * 0.45f;
        int attackFrames = Math.Max(1, (int)(Attack * canvas.SampleRate));
        // Each partial is painted only for as long as it is audible: the upper ones die young.
        for (int k = 0; k < Ratios.Length && hz * Ratios[k] < nyquist; k++)
        {
            float share = k == 0 ? 1f : Levels[k] * Brightness;
            float decay = Decay * DecayShare[k];
            var partial = new DecayingSine(hz * Ratios[k], decay, canvas.SampleRate, share * level);
            canvas.Paint(start, Attack + Envelope.Tail(decay), pan, n =>
                n < attackFrames ? partial.Next() * Envelope.Rise((float)n / attackFrames) : partial.Next());
        }
    }
}
