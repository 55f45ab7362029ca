using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>
/// Sound effects, music and the dealing loop, each only while its switch is on. The players come with
/// the sound feature; until then the calls are silent.
/// </summary>
public sealed class SoundMgr : Component
{
    /// <summary>The one SoundMgr, set when its object is created.</summary>
    public static SoundMgr Instance { get; private set; } = null!;

    /// <summary>The music now set on the music player, if any.</summary>
    public static Clips? CurrentBgm { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        Core.DataMgr.Changed += change =>
        {
            if (change == Core.DataChange.Music) Mute(!Core.DataMgr.Music);
        };
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public static void PlayOneShot(Clips clip) { }

    /// <summary>Starts the music unless it already plays this clip; silent while music is off.</summary>
    public static void PlayBgm(Clips clip)
    {
        if (!Core.DataMgr.Music || CurrentBgm == clip) return;
        CurrentBgm = clip;
    }

    /// <summary>Starts the looping sound.</summary>
    public static void PlayLong(Clips clip) { }

    /// <summary>Stops the looping sound.</summary>
    public static void StopLong() { }

    /// <summary>Pauses (true) or resumes (false) the music.</summary>
    public static void Mute(bool state) { }

    /// <summary>Forgets the instance and the music, as a new run of the game does.</summary>
    public static void ResetStatics()
    {
        Instance = null!;
        CurrentBgm = null;
    }
}
