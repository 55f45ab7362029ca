namespace Quellora.Runtime.Audio;

/// <summary>One looping sound at a time (the clatter while tiles are dealt); a new clip replaces the old one.</summary>
public sealed class LoopPlayer : StreamPlayer
{
    internal LoopPlayer(IAudioBackend backend) : base(backend) { }

    protected override bool Looping => true;

    /// <summary>Sets the clip and plays it from its start, or carries on if that clip is already playing.</summary>
    public void Play(AudioClip clip)
    {
        Clip = clip;
        if (!IsPlaying) Play();
    }
}
