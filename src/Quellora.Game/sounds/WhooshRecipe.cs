using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>Air rushing past: noise through a band that sweeps up and back down while the sound swells and fades.</summary>
public sealed class WhooshRecipe : EffectRecipe
{
    public override float Duration => 0.75f;
    public override float Peak => 0.5f;
    public override float LowPassHz => 5000f;

    public override void Paint(SampleCanvas canvas)
    {
        var noise = new SeededNoise(31);
        // Two band-passes in a row: steeper sides, so the rush has no hiss on top.
        var band = new Biquad();
        var band2 = new Biquad();
        float length = Duration;
        canvas.Paint(0f, length, 0f, n =>
        {
            float x = n / (length * canvas.SampleRate);
            if (n % 32 == 0)
            {
                // The band climbs fast and settles back slowly, as a thing flying by would sound.
                float centre = 300f + 2500f * MathF.Sin(MathF.PI * MathF.Pow(x, 0.7f));
                band.SetBandPass(centre, 1.6f, canvas.SampleRate);
                band2.SetBandPass(centre, 1.6f, canvas.SampleRate);
            }
            float swell = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(x, 0.8f)), 2f);
            return band2.Process(band.Process(noise.Next())) * swell;
        });
    }
}
