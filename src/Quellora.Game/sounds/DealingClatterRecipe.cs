using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>
/// The patter of tiles landing while a level is dealt: light knocks of varied pitch at uneven
/// intervals, made as a loop whose last knocks ring on into its start.
/// </summary>
public sealed class DealingClatterRecipe : IClipRecipe
{
    private const int Knocks = 14;

    public float Duration => 1.6f;
    public int SampleRate => ClipSynthesizer.SampleRate;
    public int Channels => 1;
    public bool Loops => true;
    public float Peak => 0.5f;
    public float LowPassHz => 6500f;

    public void Paint(SampleCanvas canvas)
    {
        var random = new SeededNoise(41);
        float spacing = Duration / Knocks;
        for (int i = 0; i < Knocks; i++)
        {
            float at = i * spacing + random.Range(0f, spacing * 0.7f);
            var voice = new WoodVoice { Decay = random.Range(0.025f, 0.045f), Seed = (uint)(100 + i) };
            voice.Knock(canvas, at, random.Range(520f, 980f), random.Range(0.35f, 1f));
        }
    }
}
