namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>Air rushing past: noise through a band that sweeps up and back down while the sound swells and fades.</summary>
public sealed class WhooshRecipe : EffectRecipe
{
    public override float Duration => 0.75f;
    public override float Peak => 0.5f;
    public override float LowPassHz => 5000f;

    public override void Paint(SampleCanvas canvas)
    {
        var noise = new SeededNoise(31);
        var band = new Biquad();
        float length = Duration;
        canvas.Paint(0f, length, 0f, n =>
        {
            float x = n / (length * canvas.SampleRate);
            if (n % 32 == 0)
            {
                // The band climbs fast and settles back slowly, as a thing flying by would sound.
                float centre = 350f + 2200f * MathF.Sin(MathF.PI * MathF.Pow(x, 0.7f));
                band.SetBandPass(centre, 1.4f, canvas.SampleRate);
            }
            float swell = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(x, 0.8f)), 2f);
            return band.Process(noise.Next()) * swell;
        });
    }
}
