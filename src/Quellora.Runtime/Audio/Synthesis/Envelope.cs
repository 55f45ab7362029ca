namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>Loudness shapes over time. Rises are raised-cosine so no sound starts with a click.</summary>
public static class Envelope
{
    /// <summary>Rises over <paramref name="attack"/> seconds, then dies away exponentially with time constant <paramref name="decay"/>.</summary>
    public static float Strike(float t, float attack, float decay)
    {
        if (t < 0f) return 0f;
        if (t < attack) return Rise(t / attack);
        return MathF.Exp(-(t - attack) / decay);
    }

    /// <summary>0 → 1 along half a cosine, for x in [0, 1].</summary>
    public static float Rise(float x) => x <= 0f ? 0f : x >= 1f ? 1f : 0.5f - 0.5f * MathF.Cos(MathF.PI * x);

    /// <summary>Seconds until a decay with time constant <paramref name="decay"/> falls below -50 dB.</summary>
    public static float Tail(float decay) => decay * 5.8f;
}
