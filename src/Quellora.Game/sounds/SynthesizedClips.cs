using Quellora.Runtime.Audio;
using Quellora.Runtime.Audio.Synthesis;

namespace Quellora.Game.Sounds;

/// <summary>
/// The clips of <see cref="ClipRecipes"/>, synthesised once per process on first use and shared by
/// every engine (they never change, and tests start many engines).
/// </summary>
public static class SynthesizedClips
{
    private static readonly Lazy<IReadOnlyList<AudioClip>> Clips = new(() => ClipSynthesizer.MakeAll(ClipRecipes.All));

    public static IReadOnlyList<AudioClip> All => Clips.Value;

    /// <summary>Starts the synthesis in the background, so it overlaps other start-up work; <see cref="All"/> waits for it.</summary>
    public static Task Prepare() => Task.Run(() => Clips.Value);
}
