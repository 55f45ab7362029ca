namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>A scatter of tiny high chimes on the pentatonic scale, like coins catching the light.</summary>
public static class Sparkle
{
    private static readonly int[] Notes = { Pitch.C7, Pitch.D7, Pitch.E7, Pitch.G7, Pitch.A6, Pitch.G6, Pitch.E6 };
    private static readonly BellVoice Ping = new() { Decay = 0.12f, Brightness = 0.4f, Attack = 0.002f };

    /// <summary>Scatters <paramref name="count"/> pings over <paramref name="span"/> seconds from <paramref name="start"/>, each quieter than the last.</summary>
    public static void Scatter(SampleCanvas canvas, float start, float span, int count, float level, uint seed)
    {
        var random = new SeededNoise(seed);
        for (int i = 0; i < count; i++)
        {
            float at = start + span * i / Math.Max(1, count) + random.Range(0f, span / Math.Max(1, count) * 0.6f);
            int note = Notes[(int)random.Range(0f, Notes.Length - 0.001f)];
            float fade = 1f - 0.6f * i / Math.Max(1, count);
            Ping.Strike(canvas, at, note, level * fade * random.Range(0.7f, 1f), random.Range(-0.4f, 0.4f));
        }
    }
}
