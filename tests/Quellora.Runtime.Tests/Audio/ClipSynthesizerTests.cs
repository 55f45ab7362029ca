/*
 * Checks that the synthesizer holds a clip to its peak limit even when the recipe asks for more.
 */
using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Runtime.Tests.Audio;

public sealed class ClipSynthesizerTests
{
    [Fact]
    public void A_recipe_painted_too_loud_is_levelled_down_to_the_peak_limit()
    {
        var clip = ClipSynthesizer.Make("LOUD", new LoudRecipe());
        Assert.Equal(ClipSynthesizer.MaxPeak, clip.Samples.Max(MathF.Abs), 3);
    }

    private sealed class LoudRecipe : EffectRecipe
    {
        public override float Duration => 0.2f;
        /// <summary>
        /// The declared peak of 5 and the painted amplitude of 8 both lie far beyond full scale, so
        /// levelling has to act.
        /// </summary>
        public override float Peak => 5f;
        public override void Paint(SampleCanvas canvas) =>
            canvas.Paint(0f, Duration, 0f, n => 8f * MathF.Sin(n * 0.05f));
    }
}
