namespace Quellora.Runtime.Audio;

/// <summary>The background music: one clip, looping by default, that can be paused and resumed in place.</summary>
public sealed class MusicPlayer : StreamPlayer
{
    internal MusicPlayer(IAudioBackend backend) : base(backend) { }

    /// <summary>Whether the clip starts again when it ends; read when the clip starts from its beginning. Default: true.</summary>
    public bool Loop { get; set; } = true;

    protected override bool Looping => Loop;

    /// <summary>Sets the clip and plays it; the clip already set carries on (or resumes) rather than restarting.</summary>
    public void Play(AudioClip clip, bool loop = true)
    {
        Clip = clip;
        Loop = loop;
        if (!IsPlaying) Play();
    }
}
