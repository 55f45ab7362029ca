using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>The bar has one slot left: two low, soft notes falling a fifth, a gentle "careful".</summary>
public sealed class BarWarningRecipe : EffectRecipe
{
    public override float Duration => 0.7f;
    public override float Peak => 0.65f;
    public override float LowPassHz => 3500f;

    public override void Paint(SampleCanvas canvas)
    {
        var voice = new MellowVoice();
        voice.Play(canvas, 0f, 0.16f, Pitch.A4, 0.9f);
        voice.Play(canvas, 0.19f, 0.3f, Pitch.D4, 1f);
    }
}
