namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>A two-pole resonant filter (the usual cookbook band-pass) whose settings may change as it runs.</summary>
public struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    /// <summary>Passes a band around <paramref name="centreHz"/>; higher <paramref name="q"/> is narrower. Unity gain at the centre.</summary>
    public void SetBandPass(float centreHz, float q, int sampleRate)
    {
        float w = 2f * MathF.PI * centreHz / sampleRate;
        float alpha = MathF.Sin(w) / (2f * q);
        float a0 = 1f + alpha;
        _b0 = alpha / a0;
        _b1 = 0f;
        _b2 = -alpha / a0;
        _a1 = -2f * MathF.Cos(w) / a0;
        _a2 = (1f - alpha) / a0;
    }

    public float Process(float x)
    {
        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
