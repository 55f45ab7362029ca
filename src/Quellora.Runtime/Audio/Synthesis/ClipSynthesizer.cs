namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>
/// Turns recipes into clips: paints the recipe, softens it with a gentle low-pass, shapes the ends so
/// nothing clicks, and levels it to the recipe's peak (never above 0.9, so nothing clips).
/// </summary>
public static class ClipSynthesizer
{
    /// <summary>Frames per second of the effects.</summary>
    public const int SampleRate = 44100;
    /// <summary>The loudest any synthesised sample may be.</summary>
    public const float MaxPeak = 0.9f;

    private const float EdgeFadeSeconds = 0.004f;
    private const float EndFadeSeconds = 0.03f;

    public static AudioClip Make(string name, IClipRecipe recipe)
    {
        int rate = recipe.SampleRate;
        int frames = Math.Max(1, (int)MathF.Round(recipe.Duration * rate));
        var canvas = new SampleCanvas(rate, recipe.Channels, frames, recipe.Loops);
        recipe.Paint(canvas);
        var samples = canvas.Samples;
        for (int c = 0; c < recipe.Channels; c++) LowPass(samples, c, recipe.Channels, recipe.LowPassHz, rate, recipe.Loops);
        if (recipe.Loops) RemoveOffset(samples, recipe.Channels);
        else FadeEnds(samples, recipe.Channels, rate);
        Level(samples, Math.Min(recipe.Peak, MaxPeak));
        return new AudioClip(name, samples, rate, recipe.Channels);
    }

    /// <summary>Makes every clip of <paramref name="recipes"/>, named by its key, in the table's order (side by side: recipes share nothing).</summary>
    public static IReadOnlyList<AudioClip> MakeAll(IEnumerable<KeyValuePair<string, IClipRecipe>> recipes) =>
        recipes.AsParallel().AsOrdered().Select(r => Make(r.Key, r.Value)).ToList();

    private static void LowPass(float[] samples, int channel, int channels, float cutoffHz, int rate, bool loops)
    {
        var filter = new OnePoleLowPass(cutoffHz, rate);
        // A loop is filtered as if it had already been playing: one silent pass warms the filter on
        // the loop's own end, so the filtered end still meets the filtered start.
        if (loops)
            for (int i = channel; i < samples.Length; i += channels) filter.Process(samples[i]);
        for (int i = channel; i < samples.Length; i += channels) samples[i] = filter.Process(samples[i]);
    }

    private static void RemoveOffset(float[] samples, int channels)
    {
        for (int c = 0; c < channels; c++)
        {
            double sum = 0;
            for (int i = c; i < samples.Length; i += channels) sum += samples[i];
            float mean = (float)(sum / (samples.Length / channels));
            for (int i = c; i < samples.Length; i += channels) samples[i] -= mean;
        }
    }

    private static void FadeEnds(float[] samples, int channels, int rate)
    {
        int frames = samples.Length / channels;
        int head = Math.Min(frames / 2, (int)(EdgeFadeSeconds * rate));
        int tail = Math.Min(frames / 2, (int)(EndFadeSeconds * rate));
        for (int f = 0; f < head; f++)
            for (int c = 0; c < channels; c++) samples[f * channels + c] *= Envelope.Rise((float)f / head);
        for (int f = 0; f < tail; f++)
            for (int c = 0; c < channels; c++) samples[(frames - 1 - f) * channels + c] *= Envelope.Rise((float)f / tail);
    }

    private static void Level(float[] samples, float peak)
    {
        float max = 0f;
        foreach (float s in samples) max = Math.Max(max, MathF.Abs(s));
        if (max <= 0f || float.IsNaN(max)) return;
        float gain = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
