namespace Quellora.Game.Art;

/// <summary>
/// Smooth value noise that repeats every <c>period</c> lattice cells, so a texture built from it tiles
/// without seams. Fixed hashing: the same art every run.
/// </summary>
public static class TileableNoise
{
    /// <summary>Noise in [-1, 1] at (x, y) measured in cells; repeats every <paramref name="period"/> cells.</summary>
    public static float Smooth(float x, float y, int period, int seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float sx = fx * fx * (3 - 2 * fx), sy = fy * fy * (3 - 2 * fy);
        float a = Grain(x0, y0, period, seed), b = Grain(x0 + 1, y0, period, seed);
        float c = Grain(x0, y0 + 1, period, seed), d = Grain(x0 + 1, y0 + 1, period, seed);
        float top = a + (b - a) * sx, bottom = c + (d - c) * sx;
        return top + (bottom - top) * sy;
    }

    /// <summary>An independent value in [-1, 1] per lattice point, wrapped to the period.</summary>
    public static float Grain(int x, int y, int period, int seed)
    {
        x = ((x % period) + period) % period;
        y = ((y % period) + period) % period;
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFF) / 32767.5f - 1f;
    }
}
