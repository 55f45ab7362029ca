namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>The gentlest low-pass (6 dB per octave): rounds off the edge of bright sounds.</summary>
public struct OnePoleLowPass
{
    private readonly float _a;
    private float _y;

    public OnePoleLowPass(float cutoffHz, int sampleRate) =>
        _a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / sampleRate);

    public float Process(float x) => _y += _a * (x - _y);
}
