using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A gentle sigh for a lost round: three soft falling notes in A minor over a low hum, the last one sagging slightly.</summary>
public sealed class SadMotifRecipe : EffectRecipe
{
    public override float Duration => 1.9f;
    public override float Peak => 0.6f;
    public override float LowPassHz => 4500f;

    public override void Paint(SampleCanvas canvas)
    {
        var voice = new MellowVoice { Attack = 0.04f, Release = 0.18f, VibratoCents = 12f };
        voice.Play(canvas, 0.00f, 0.28f, Pitch.E5, 0.8f);
        voice.Play(canvas, 0.36f, 0.28f, Pitch.C5, 0.75f);
        voice.Slide(canvas, 0.72f, 0.75f, Pitch.Hz(Pitch.A4), Pitch.Hz(Pitch.A4) * 0.985f, 0.75f, 0.75f);
        var hum = new MellowVoice { Attack = 0.25f, Release = 0.3f };
        hum.Play(canvas, 0.0f, 1.1f, Pitch.A3, 0.3f);
        hum.Play(canvas, 0.0f, 1.1f, Pitch.E4, 0.18f);
    }
}
