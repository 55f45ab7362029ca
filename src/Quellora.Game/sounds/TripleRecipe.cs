using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A peng: the same wooden bar struck three times, the third ringing on under a fifth — three of a kind you can hear.</summary>
public sealed class TripleRecipe : EffectRecipe
{
    private const float Step = 0.11f;

    public override float Duration => 1.0f;
    public override float Peak => 0.7f;
    public override float LowPassHz => 7000f;

    public override void Paint(SampleCanvas canvas)
    {
        float hz = Pitch.Hz(Pitch.D5);
        for (int i = 0; i < 3; i++)
            new WoodVoice { Decay = i < 2 ? 0.07f : 0.16f, Tap = 0.25f, Seed = (uint)(60 + i) }.Knock(canvas, i * Step, hz, i < 2 ? 0.75f : 1f);
        new BellVoice { Decay = 0.28f, Brightness = 0.4f }.Strike(canvas, 2 * Step, Pitch.A5, 0.3f);
    }
}
