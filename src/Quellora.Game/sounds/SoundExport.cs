using Quellora.Runtime.Audio;

namespace Quellora.Game.Sounds;

/// <summary>Writes every clip of the game, the music included, as a WAV file named after the clip, so the sounds can be heard and measured anywhere.</summary>
public static class SoundExport
{
    /// <summary>Writes "NAME.wav" for each clip into <paramref name="directory"/> (made when missing), in clip order; returns the clips with their files.</summary>
    public static IReadOnlyList<(AudioClip Clip, string Path)> WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        var written = new List<(AudioClip, string)>();
        foreach (var clip in SynthesizedClips.All)
        {
            string path = System.IO.Path.Combine(directory, clip.Name + ".wav");
            File.WriteAllBytes(path, WavEncoder.Encode(clip));
            written.Add((clip, path));
        }
        return written;
    }
}
