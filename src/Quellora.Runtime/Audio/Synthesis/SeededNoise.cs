namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>White noise from a fixed seed (xorshift), so a clip comes out the same on every run.</summary>
public struct SeededNoise
{
    private uint _state;

    public SeededNoise(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, uniform in [-1, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>The next value, uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (Next() + 1f) * 0.5f * (max - min);
}
