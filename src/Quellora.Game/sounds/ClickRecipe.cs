using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A soft, short button click: a rounded blip that drops a little in pitch, with a faint tap on top.</summary>
public sealed class ClickRecipe : EffectRecipe
{
    public override float Duration => 0.09f;
    public override float Peak => 0.45f;
    public override float LowPassHz => 6000f;

    public override void Paint(SampleCanvas canvas)
    {
        float phase = 0f;
        float dt = 1f / canvas.SampleRate;
        canvas.Paint(0f, Duration, 0f, n =>
        {
            float t = n * dt;
            float hz = 1100f + 500f * MathF.Exp(-t / 0.01f);
            phase += 2f * MathF.PI * hz * dt;
            return Envelope.Strike(t, 0.0015f, 0.014f) * (MathF.Sin(phase) + 0.15f * MathF.Sin(2f * phase));
        });
        new WoodVoice { Decay = 0.008f, Tap = 0.6f, Seed = 11 }.Knock(canvas, 0f, 2400f, 0.25f);
    }
}
