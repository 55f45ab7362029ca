using Quellora.Game.Sounds;
using Quellora.Runtime.Audio.Synthesis;
using Quellora.Testing;

namespace Quellora.Game.Tests.Sound;

/// <summary>The sounds as written to WAV files for the desktop's --export-sounds, measured as they would be heard.</summary>
public sealed class SoundExportTests : IClassFixture<SoundExportTests.Export>
{
    /// <summary>Two sounds at least this alike are taken for the same sound (see <see cref="SoundPrint"/>).</summary>
    private const float SameSound = 0.7f;

    /// <summary>The files written once for the whole class, read back.</summary>
    public sealed class Export : IDisposable
    {
        private readonly TempDirectory _directory = new("quellora-sounds");

        public Export()
        {
            Written = SoundExport.WriteAll(Path.Combine(_directory.Path, "made-here"))
                .Select(w => (w.Clip.Name, w.Path)).ToList();
            Files = Written.ToDictionary(w => w.Name, w => WavFile.Read(w.Path));
            Prints = Files.ToDictionary(f => f.Key, f => SoundPrint.Of(f.Value.Mono(), f.Value.SampleRate));
        }

        public IReadOnlyList<(string Name, string Path)> Written { get; }
        internal IReadOnlyDictionary<string, WavFile> Files { get; }
        internal IReadOnlyDictionary<string, SoundPrint> Prints { get; }

        public void Dispose() => _directory.Dispose();
    }

    private readonly Export _export;

    public SoundExportTests(Export export) => _export = export;

    public static TheoryData<string> ClipNames => new(Enum.GetNames<Clips>());

    [Fact]
    public void Every_clip_and_the_tune_is_a_file_named_after_it_holding_the_clip_as_made()
    {
        Assert.Equal(Enum.GetNames<Clips>(), _export.Written.Select(w => w.Name));
        Assert.All(_export.Written, w => Assert.Equal(w.Name + ".wav", Path.GetFileName(w.Path)));
        foreach (var clip in SynthesizedClips.All)
        {
            var file = _export.Files[clip.Name];
            Assert.Equal(clip.SampleRate, file.SampleRate);
            Assert.Equal(clip.Channels, file.Channels);
            Assert.Equal(clip.Samples.Length, file.Samples.Length);
            // 16-bit samples: within one step of the clip's own.
            Assert.All(Enumerable.Range(0, clip.Samples.Length).Where(i => i % 97 == 0),
                i => Assert.InRange(file.Samples[i] - clip.Samples[i], -1f / 16384, 1f / 16384));
        }
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_file_is_audible_and_never_reaches_full_scale(string name)
    {
        var file = _export.Files[name];
        float peak = file.Samples.Max(MathF.Abs);
        Assert.True(peak < 1f, $"{name} reaches full scale");
        Assert.True(peak <= ClipSynthesizer.MaxPeak + 1f / 16384, $"{name} peaks at {peak:0.000}, above the headroom the mix relies on");
        // Audible: its loudest twentieth of a second is within 30 dB of full scale.
        Assert.True(LoudestRms(file, 0.05f) > 0.03, $"{name} is nearly silent");
    }

    [Fact]
    public void No_two_sounds_are_alike()
    {
        var names = _export.Prints.Keys.ToList();
        var alike = new List<string>();
        for (int i = 0; i < names.Count; i++)
            for (int j = i + 1; j < names.Count; j++)
            {
                float likeness = SoundPrint.Likeness(_export.Prints[names[i]], _export.Prints[names[j]]);
                if (likeness >= SameSound) alike.Add($"{names[i]} ~ {names[j]} ({likeness:0.00})");
            }
        Assert.True(alike.Count == 0, "sounds too much alike: " + string.Join(", ", alike));
    }

    [Fact]
    public void The_likeness_measure_takes_a_louder_later_copy_for_the_same_sound_and_a_recast_chime_too()
    {
        var win = _export.Files[nameof(Clips.WIN)];
        var copy = new float[win.Samples.Length + win.SampleRate / 50];
        for (int i = 0; i < win.Samples.Length; i++) copy[i + win.SampleRate / 50] = win.Samples[i] * 0.6f;
        Assert.True(SoundPrint.Likeness(_export.Prints[nameof(Clips.WIN)], SoundPrint.Of(copy, win.SampleRate)) > 0.95f);

        // Two sets played as the same bells struck in the same rhythm on neighbouring notes, as they once
        // were, are one sound to a player; the measure must say so.
        var first = ClipSynthesizer.Make("a", new ChimeRecipe(new[] { Pitch.E5, Pitch.G5, Pitch.C6 }, step: 0.07f, decay: 0.28f, peak: 0.7f));
        var second = ClipSynthesizer.Make("b", new ChimeRecipe(new[] { Pitch.G5, Pitch.C6, Pitch.E6 }, step: 0.06f, decay: 0.3f, peak: 0.7f));
        Assert.True(SoundPrint.Likeness(SoundPrint.Of(first.Samples, first.SampleRate), SoundPrint.Of(second.Samples, second.SampleRate)) >= SameSound);
    }

    [Fact]
    public void At_the_players_volumes_the_music_lies_under_the_sounds_of_play_and_no_effect_towers_over_the_rest()
    {
        double Loudness(string name, float volume) => 20 * Math.Log10(LoudestRms(_export.Files[name], 0.05f) * volume);
        double music = Loudness(nameof(Clips.BGM), SoundMgr.BgmVolume);
        var effects = Enum.GetNames<Clips>().Where(n => n != nameof(Clips.BGM))
            .ToDictionary(n => n, n => Loudness(n, n == nameof(Clips.CREATE) ? SoundMgr.LongVolume : SoundMgr.FxVolume));

        string[] moments = { "TILE", "CHI", "PENG", "GANG", "KEZI", "BARWARN", "LVUP", "WIN", "FAIL", "BOXOPEN", "POPUP" };
        Assert.All(moments, n => Assert.True(effects[n] >= music + 3, $"{n} ({effects[n]:0.0} dB) is not heard over the music ({music:0.0} dB)"));
        // The quietest effect (the button click) and the loudest (a gang) stay within 12 dB of each other.
        Assert.InRange(effects.Values.Max() - effects.Values.Min(), 0, 12);
    }

    /// <summary>The RMS of the loudest stretch of <paramref name="seconds"/>, both channels of a stereo file counted (as two speakers are heard).</summary>
    private static double LoudestRms(WavFile file, float seconds)
    {
        var power = new double[file.FrameCount];
        for (int f = 0; f < power.Length; f++)
        {
            for (int c = 0; c < file.Channels; c++) power[f] += (double)file.Samples[f * file.Channels + c] * file.Samples[f * file.Channels + c];
            power[f] /= file.Channels;
        }
        int window = Math.Min(power.Length, (int)(seconds * file.SampleRate));
        double sum = 0, loudest = 0;
        for (int f = 0; f < power.Length; f++)
        {
            sum += power[f];
            if (f >= window) sum -= power[f - window];
            if (f >= window - 1) loudest = Math.Max(loudest, sum);
        }
        return Math.Sqrt(loudest / window);
    }
}
