namespace Quellora.Runtime.Randomness;

/// <summary>The one random generator every draw of the game goes through; seed it for repeatable runs.</summary>
public sealed class SharedRandom
{
    private Random _random;

    public SharedRandom(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        float value = min + (float)(_random.NextDouble() * (max - min));
        return value >= max ? MathF.BitDecrement(max) : value;
    }

    /// <summary>A float in [0, 1).</summary>
    public float Value => (float)_random.NextDouble();
}
