using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>
/// The background music: eight bars at 75 beats a minute (25.6 s) in C major pentatonic — a soft
/// pad on C, Am, F, G, C, Am, Dm7, Gsus, a low hum on the roots, a plucked melody and a few quiet
/// bells. Painted on a wrapping canvas, so the last bar's tails ring on into the first and the loop
/// has no seam.
/// </summary>
public sealed class BackgroundTuneRecipe : IClipRecipe
{
    private const float Beat = 0.8f;
    private const int BeatsPerBar = 4;
    private const float Bar = Beat * BeatsPerBar;

    private static readonly int[] Roots = { Pitch.C3, Pitch.A2, Pitch.F2, Pitch.G2, Pitch.C3, Pitch.A2, Pitch.D3, Pitch.G2 };

    private static readonly int[][] Chords =
    {
        new[] { Pitch.E4, Pitch.G4, Pitch.C5 },
        new[] { Pitch.E4, Pitch.A4, Pitch.C5 },
        new[] { Pitch.F4, Pitch.A4, Pitch.C5 },
        new[] { Pitch.D4, Pitch.G4, Pitch.A4 },
        new[] { Pitch.E4, Pitch.G4, Pitch.C5 },
        new[] { Pitch.E4, Pitch.A4, Pitch.C5 },
        new[] { Pitch.F4, Pitch.A4, Pitch.C5 },
        new[] { Pitch.D4, Pitch.G4, Pitch.A4 },
    };

    // (bar, beat within the bar, note): a lilting line that rises in the first half and settles in the second.
    private static readonly (int Bar, float Beat, int Note)[] Melody =
    {
        (0, 0f, Pitch.E5), (0, 1f, Pitch.G5), (0, 1.5f, Pitch.A5), (0, 2f, Pitch.G5), (0, 3f, Pitch.E5), (0, 3.5f, Pitch.D5),
        (1, 0f, Pitch.C5), (1, 1f, Pitch.E5), (1, 2f, Pitch.A4), (1, 2.5f, Pitch.C5), (1, 3f, Pitch.D5),
        (2, 0f, Pitch.C5), (2, 0.5f, Pitch.A4), (2, 1f, Pitch.C5), (2, 2f, Pitch.A5), (2, 3f, Pitch.G5),
        (3, 0f, Pitch.D5), (3, 1f, Pitch.G5), (3, 1.5f, Pitch.A5), (3, 2f, Pitch.G5), (3, 3f, Pitch.D5),
        (4, 0f, Pitch.G5), (4, 0.5f, Pitch.A5), (4, 1f, Pitch.C6), (4, 2f, Pitch.A5), (4, 2.5f, Pitch.G5), (4, 3f, Pitch.E5),
        (5, 0f, Pitch.E5), (5, 1f, Pitch.C5), (5, 1.5f, Pitch.D5), (5, 2f, Pitch.E5), (5, 3f, Pitch.A5),
        (6, 0f, Pitch.A5), (6, 1f, Pitch.G5), (6, 2f, Pitch.D5), (6, 2.5f, Pitch.E5), (6, 3f, Pitch.C5),
        (7, 0f, Pitch.D5), (7, 1.5f, Pitch.G4), (7, 2f, Pitch.A4), (7, 3f, Pitch.D5),
    };

    private static readonly (int Bar, float Beat, int Note)[] Bells =
    {
        (0, 0f, Pitch.C6), (2, 2f, Pitch.E6), (4, 0f, Pitch.G6), (6, 2f, Pitch.E6),
    };

    public float Duration => Bar * Roots.Length;
    // Everything in the tune lies well below 8 kHz, so half the usual rate loses nothing and halves the start-up work.
    public int SampleRate => ClipSynthesizer.SampleRate / 2;
    public int Channels => 2;
    public bool Loops => true;
    // Quieter than the effects: the tune sits underneath the play.
    public float Peak => 0.5f;
    public float LowPassHz => 6000f;

    public void Paint(SampleCanvas canvas)
    {
        // Each pair of bars is painted on its own layer, side by side, then the layers are summed in
        // order (so the result is the same every time): it keeps start-up short.
        var layers = Enumerable.Range(0, Roots.Length / 2).AsParallel().AsOrdered()
            .Select(pair =>
            {
                var layer = canvas.Blank();
                PaintBar(layer, pair * 2);
                PaintBar(layer, pair * 2 + 1);
                return layer;
            })
            .ToList();
        foreach (var layer in layers) canvas.MixIn(layer);
    }

    private static void PaintBar(SampleCanvas canvas, int bar)
    {
        var pad = new PadVoice { Attack = 1.0f, Release = 0.7f };
        var hum = new MellowVoice { Attack = 0.4f, Release = 0.6f };
        var pluck = new PluckVoice { Decay = 0.55f };
        var bell = new BellVoice { Decay = 0.9f, Brightness = 0.5f };
        float barStart = bar * Bar;
        foreach (int note in Chords[bar]) pad.Hold(canvas, barStart, Bar - 0.4f, note, 0.16f);
        hum.Play(canvas, barStart, Bar - 0.5f, Roots[bar], 0.22f);

        for (int i = 0; i < Melody.Length; i++)
        {
            var (noteBar, beat, note) = Melody[i];
            if (noteBar != bar) continue;
            // Softer off-beats and a slight sway across the speakers keep the line from sounding mechanical.
            float pan = i % 2 == 0 ? -0.15f : 0.15f;
            float level = beat % 1f == 0f ? 0.42f : 0.33f;
            pluck.Pluck(canvas, barStart + beat * Beat, note, level, pan);
        }

        foreach (var (bellBar, beat, note) in Bells)
            if (bellBar == bar) bell.Strike(canvas, barStart + beat * Beat, note, 0.1f, 0.35f);
    }
}
