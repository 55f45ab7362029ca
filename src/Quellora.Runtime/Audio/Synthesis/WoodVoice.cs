namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// A short knock on something hard and hollow: a noise tap for the contact, then a few quickly
/// damped body modes whose pitch sags a little as they ring.
/// </summary>
public sealed class WoodVoice
{
    private static readonly float[] Ratios = { 1f, 2.57f, 4.32f };
    private static readonly float[] Levels = { 1f, 0.42f, 0.16f };
    private static readonly float[] DecayShare = { 1f, 0.55f, 0.3f };

    /// <summary>Time constant of the body's ring, in seconds. Default: 0.045.</summary>
    public float Decay { get; init; } = 0.045f;
    /// <summary>Level of the contact tap against the body. Default: 0.35.</summary>
    public float Tap { get; init; } = 0.35f;
    /// <summary>Seed of the contact noise.</summary>
    public uint Seed { get; init; } = 7;

    public void Knock(SampleCanvas canvas, float start, float hz, float level, float pan = 0f)
    {
        var noise = new SeededNoise(Seed);
        var band = new Biquad();
        band.SetBandPass(Math.Min(hz * 3.5f, canvas.SampleRate * 0.4f), 1.2f, canvas.SampleRate);
        float phase0 = 0f, phase1 = 0f, phase2 = 0f;
        float dt = 1f / canvas.SampleRate;
        canvas.Paint(start, Envelope.Tail(Decay) + 0.01f, pan, n =>
        {
            float t = n * dt;
            float sag = 1f + 0.05f * MathF.Exp(-t / 0.012f);
            float step = 2f * MathF.PI * hz * sag * dt;
            phase0 += step * Ratios[0];
            phase1 += step * Ratios[1];
            phase2 += step * Ratios[2];
            float body = Levels[0] * Envelope.Strike(t, 0.0008f, Decay * DecayShare[0]) * MathF.Sin(phase0)
                + Levels[1] * Envelope.Strike(t, 0.0008f, Decay * DecayShare[1]) * MathF.Sin(phase1)
                + Levels[2] * Envelope.Strike(t, 0.0008f, Decay * DecayShare[2]) * MathF.Sin(phase2);
            float tap = Tap * band.Process(noise.Next()) * Envelope.Strike(t, 0.0005f, 0.003f) * 3f;
            return level * (body + tap);
        });
    }
}
