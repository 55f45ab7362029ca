using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>A small happy fanfare for a won round: a rising arpeggio that opens onto a ringing chord over a warm swell, with sparkle.</summary>
public sealed class FanfareRecipe : EffectRecipe
{
    private static readonly int[] Run = { Pitch.C5, Pitch.E5, Pitch.G5 };
    private static readonly int[] Chord = { Pitch.C5, Pitch.G5, Pitch.C6, Pitch.E6 };
    private const float Step = 0.11f;

    public override float Duration => 1.9f;
    public override float Peak => 0.8f;

    public override void Paint(SampleCanvas canvas)
    {
        var bell = new BellVoice { Decay = 0.35f };
        for (int i = 0; i < Run.Length; i++) bell.Strike(canvas, i * Step, Run[i], 0.8f);
        float chordAt = Run.Length * Step;
        var ring = new BellVoice { Decay = 0.55f, Brightness = 0.8f };
        foreach (int note in Chord) ring.Strike(canvas, chordAt, note, 0.55f);
        var warm = new MellowVoice { Attack = 0.12f, Release = 0.35f };
        warm.Play(canvas, chordAt, 0.7f, Pitch.C4, 0.35f);
        warm.Play(canvas, chordAt, 0.7f, Pitch.G4, 0.25f);
        Sparkle.Scatter(canvas, chordAt + 0.05f, 0.9f, 7, 0.3f, 23);
    }
}
