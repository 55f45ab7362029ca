using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A gang, the biggest set: a low gong blooming under a full chord, with sparkle rising out of it.</summary>
public sealed class GongRecipe : EffectRecipe
{
    private static readonly int[] Chord = { Pitch.C5, Pitch.G5, Pitch.C6 };

    public override float Duration => 1.9f;
    public override float Peak => 0.75f;
    public override float LowPassHz => 6000f;

    public override void Paint(SampleCanvas canvas)
    {
        new BellVoice { Decay = 0.8f, Brightness = 0.9f, Attack = 0.008f }.Strike(canvas, 0f, Pitch.C4, 1f);
        new MellowVoice { Attack = 0.05f, Release = 0.4f }.Play(canvas, 0f, 0.5f, Pitch.C3, 0.45f);
        var ring = new BellVoice { Decay = 0.45f, Brightness = 0.6f };
        foreach (int note in Chord) ring.Strike(canvas, 0.12f, note, 0.35f);
        Sparkle.Scatter(canvas, 0.25f, 0.9f, 8, 0.3f, 29);
    }
}
