using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A lid popping open onto treasure: a low wooden knock, a quick rising chime and a shower of coin sparkle.</summary>
public sealed class BoxOpenRecipe : EffectRecipe
{
    public override float Duration => 1.3f;
    public override float Peak => 0.75f;

    public override void Paint(SampleCanvas canvas)
    {
        new WoodVoice { Decay = 0.05f, Seed = 5 }.Knock(canvas, 0f, 260f, 0.9f);
        var bell = new BellVoice { Decay = 0.3f };
        int[] rise = { Pitch.G5, Pitch.C6, Pitch.E6, Pitch.G6 };
        for (int i = 0; i < rise.Length; i++) bell.Strike(canvas, 0.07f + i * 0.06f, rise[i], 0.55f);
        Sparkle.Scatter(canvas, 0.2f, 0.8f, 12, 0.4f, 17);
    }
}
