namespace Quellora.Runtime.Audio;

/// <summary>One one-shot heard by the <see cref="SilentAudioBackend"/>: which clip, how loud, and when (backend seconds).</summary>
public sealed record PlayedOneShot(AudioClip Clip, float Volume, double StartedAt)
{
    public double EndsAt => StartedAt + Clip.Duration;
}
