using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>
/// Bells struck one after another, <paramref name="step"/> seconds apart (a made set, a level step),
/// with an optional scatter of sparkle over the tail.
/// </summary>
public sealed class ChimeRecipe(int[] notes, float step, float decay, float peak, int sparkles = 0, uint seed = 1) : EffectRecipe
{
    private readonly BellVoice _bell = new() { Decay = decay };

    public override float Duration => step * (notes.Length - 1) + Envelope.Tail(decay) * 0.8f;
    public override float Peak => peak;

    public override void Paint(SampleCanvas canvas)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            // Later notes a touch softer, so the run leans forward rather than hammering.
            float level = 1f - 0.08f * i;
            _bell.Strike(canvas, i * step, notes[i], level);
        }
        if (sparkles > 0) Sparkle.Scatter(canvas, step * (notes.Length - 1), Duration * 0.5f, sparkles, 0.35f, seed);
    }
}
