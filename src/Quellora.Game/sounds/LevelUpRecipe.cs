using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A step up in difficulty: a tone sweeping up an octave, then a fast climb of small bells to the top, with shimmer.</summary>
public sealed class LevelUpRecipe : EffectRecipe
{
    private static readonly int[] Climb = { Pitch.C6, Pitch.D6, Pitch.E6, Pitch.G6, Pitch.A6 };
    private const float Sweep = 0.3f;

    public override float Duration => 1.5f;
    public override float Peak => 0.7f;

    public override void Paint(SampleCanvas canvas)
    {
        new MellowVoice { Attack = 0.03f, Release = 0.12f }
            .Slide(canvas, 0f, Sweep, Pitch.Hz(Pitch.C4), Pitch.Hz(Pitch.C5), Sweep, 0.8f);
        var bell = new BellVoice { Decay = 0.22f, Brightness = 0.7f };
        for (int i = 0; i < Climb.Length; i++) bell.Strike(canvas, Sweep + i * 0.045f, Climb[i], 0.5f - 0.05f * i, -0.3f + 0.15f * i);
        Sparkle.Scatter(canvas, Sweep + 0.2f, 0.8f, 6, 0.3f, 13);
    }
}
