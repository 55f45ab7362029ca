using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>
/// Three identical tiles: the same glassy bell struck three times at one pitch, left, middle and right,
/// the last blooming into an octave — sameness you can hear, apart from the wooden peng.
/// </summary>
public sealed class IdenticalTripleRecipe : EffectRecipe
{
    private const float Step = 0.09f;

    public override float Duration => 1.0f;
    public override float Peak => 0.7f;

    public override void Paint(SampleCanvas canvas)
    {
        var bell = new BellVoice { Decay = 0.16f, Brightness = 0.75f };
        for (int i = 0; i < 3; i++) bell.Strike(canvas, i * Step, Pitch.E6, i < 2 ? 0.7f : 0.9f, -0.5f + 0.5f * i);
        new BellVoice { Decay = 0.45f, Brightness = 0.3f }.Strike(canvas, 2 * Step, Pitch.E7, 0.35f);
        new PluckVoice { Decay = 0.35f, Darkness = 1.2f }.Pluck(canvas, 2 * Step, Pitch.E5, 0.45f);
    }
}
