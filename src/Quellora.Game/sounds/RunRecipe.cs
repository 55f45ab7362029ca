using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A chi: a quick run of plucked notes climbing the scale step by step, landing on a held note with a bell above it.</summary>
public sealed class RunRecipe : EffectRecipe
{
    private static readonly int[] Steps = { Pitch.G5, Pitch.A5, Pitch.C6 };
    private const float Step = 0.075f;

    public override float Duration => 1.1f;
    public override float Peak => 0.7f;

    public override void Paint(SampleCanvas canvas)
    {
        var pluck = new PluckVoice { Decay = 0.22f, Darkness = 1.3f };
        for (int i = 0; i < Steps.Length; i++) pluck.Pluck(canvas, i * Step, Steps[i], 0.8f, -0.2f + 0.2f * i);
        float land = Steps.Length * Step;
        new PluckVoice { Decay = 0.5f, Darkness = 1.5f }.Pluck(canvas, land, Pitch.D6, 1f);
        new BellVoice { Decay = 0.3f, Brightness = 0.5f }.Strike(canvas, land, Pitch.A6, 0.2f);
    }
}
