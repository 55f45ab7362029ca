using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A tile knocking on wood: one short "tok" at <paramref name="hz"/>, ringing for a time constant of <paramref name="decay"/> seconds.</summary>
public sealed class WoodTokRecipe(float hz, float decay, float peak, uint seed) : EffectRecipe
{
    public override float Duration => 0.03f + Envelope.Tail(decay);
    public override float Peak => peak;
    public override float LowPassHz => 7000f;

    public override void Paint(SampleCanvas canvas) =>
        new WoodVoice { Decay = decay, Seed = seed }.Knock(canvas, 0.002f, hz, 1f);
}
