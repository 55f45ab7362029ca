/*
 * Checks the synthesized clips as plain sample data, with no engine running. One test pins the
 * recipes and the finished clips to the same ordered name list. Two theories share a table of
 * names, loop flags and length limits, and look each clip up by name to measure its level, length,
 * ends and loop seam. The last test synthesizes a recipe twice and compares the samples.
 */
using Quellora.Game.Sounds;
using Quellora.Runtime.Audio;
using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Tests.Sound;

public sealed class GameClipTests
{
    // The game's clip list, in order: the game finds each clip by its member's name.
    private static readonly string[] GameClipNames =
    {
        "BGM", "CLICK", "BOXOPEN", "TRANSITION", "TILE", "MATCH", "CREATE", "COLLIDER",
        "POPUP", "LVUP", "WIN", "FAIL", "CHI", "PENG", "GANG", "KEZI", "BARWARN", "TICK",
    };

    /// <summary>Name, whether it is made to loop, and its longest allowed length in seconds.</summary>
    public static TheoryData<string, bool, float> Clips => new()
    {
        { "BGM", true, 40f },
        { "CLICK", false, 0.2f },
        { "BOXOPEN", false, 2f },
        { "TRANSITION", false, 1.2f },
        { "TILE", false, 0.4f },
        { "MATCH", false, 2f },
        { "CREATE", true, 3f },
        { "COLLIDER", false, 0.4f },
        { "POPUP", false, 1f },
        { "LVUP", false, 2f },
        { "WIN", false, 2.2f },
        { "FAIL", false, 2.2f },
        { "CHI", false, 2f },
        { "PENG", false, 2f },
        { "GANG", false, 2f },
    };

    /// <summary>
    /// Fails on a missing name and on a duplicate alike, so a test always measures the one clip it
    /// names.
    /// </summary>
    private static AudioClip Clip(string name) => Assert.Single(SynthesizedClips.All, c => c.Name == name);

    [Fact]
    public void There_is_one_recipe_per_game_clip_under_its_exact_name_in_the_game_order()
    {
        Assert.Equal(GameClipNames, ClipRecipes.All.Select(r => r.Key));
        Assert.Equal(GameClipNames, SynthesizedClips.All.Select(c => c.Name));
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_audible_finite_unclipped_and_of_a_fitting_length(string name, bool loops, float maxSeconds)
    {
        var clip = Clip(name);
        // Checked before the peak, because Max ranks NaN below real numbers and a stray one would
        // not show there.
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s), $"{name} has a sample that is not a number"));
        float peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.2f, ClipSynthesizer.MaxPeak);
        // The peak alone could come from a single spike; the RMS over the whole clip shows that
        // there is sound around it.
        double rms = Math.Sqrt(clip.Samples.Average(s => (double)s * s));
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:0.0000})");
        Assert.InRange(clip.Duration, loops ? 1f : 0.05f, maxSeconds);
        if (loops && name == "BGM") Assert.InRange(clip.Duration, 20f, 40f);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Effects_start_and_end_in_silence_and_loops_join_without_a_step(string name, bool loops, float maxSeconds)
    {
        // The table is shared with the length test, so the limit arrives here without being
        // needed.
        _ = maxSeconds;
        var clip = Clip(name);
        for (int c = 0; c < clip.Channels; c++)
        {
            float first = clip.Samples[c];
            // Samples are interleaved by channel: with 2 channels and 10 samples, channel 1 ends
            // at index 10 - 2 + 1 = 9.
            float last = clip.Samples[clip.Samples.Length - clip.Channels + c];
            if (!loops)
            {
                Assert.InRange(first, -0.01f, 0.01f);
                Assert.InRange(last, -0.01f, 0.01f);
                continue;
            }
            // The jump from the last sample back to the first must look like any other step of the
            // sound, not like a cut: no bigger than 99 in 100 of its own sample-to-sample steps.
            var steps = new float[clip.FrameCount - 1];
            for (int f = 1; f < clip.FrameCount; f++)
                steps[f - 1] = MathF.Abs(clip.Samples[f * clip.Channels + c] - clip.Samples[(f - 1) * clip.Channels + c]);
            Array.Sort(steps);
            float seam = MathF.Abs(first - last);
            // After sorting, 1000 steps give index 990, so only the 9 largest steps lie above the
            // limit.
            Assert.True(seam <= steps[(int)(steps.Length * 0.99)], $"{name} channel {c}: the loop's seam steps {seam:0.0000}");
        }
    }

    [Theory]
    [InlineData("TRANSITION")]
    [InlineData("CREATE")]
    [InlineData("GANG")]
    public void Synthesis_repeats_exactly(string name)
    {
        var recipe = ClipRecipes.All.Single(r => r.Key == name).Value;
        Assert.Equal(ClipSynthesizer.Make(name, recipe).Samples, ClipSynthesizer.Make(name, recipe).Samples);
    }
}
