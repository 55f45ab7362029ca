using Quellora.Game.Data;
using Quellora.Runtime.Audio;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Sounds;

/// <summary>
/// Sound effects, music and the dealing loop, each only while its switch is on, through the engine's
/// audio players. The game's clips are loaded into the engine's audio service when the host did not
/// bring them (the test host, which plays through a silent backend).
/// </summary>
public sealed class SoundMgr : Component
{
    /// <summary>Gain of the effects player, 0 … 1. Default: 1 (the clips carry their own balance).</summary>
    public const float FxVolume = 1f;

    /// <summary>
    /// Gain of the music player, 0 … 1. Default: 0.6 — the tune then peaks at 0.3, under half the peak of
    /// the set and result sounds (its loudest moments 6 to 10 dB below theirs), so they stand out over it.
    /// </summary>
    public const float BgmVolume = 0.6f;

    /// <summary>Gain of the looping player (the dealing patter), 0 … 1. Default: 0.8.</summary>
    public const float LongVolume = 0.8f;

    /// <summary>The one SoundMgr, set when its object is created.</summary>
    public static SoundMgr Instance => GameContext.Current.SoundMgr;

    /// <summary>The clips in <see cref="Clips"/> order.</summary>
    public List<AudioClip> clips = new();

    /// <summary>The effects player; several one-shots may sound at once.</summary>
    public OneShotPlayer audio_Fx = null!;

    /// <summary>The music player.</summary>
    public MusicPlayer audio_Bgm = null!;

    /// <summary>The player of the looping sound; enabled only between <see cref="PlayLong"/> and <see cref="StopLong"/>.</summary>
    public LoopPlayer audio_Long = null!;

    // The music asked for while the music switch was off: switching it on starts it (see PlayBgm).
    private AudioClip? _wantedBgm;

    protected override void Awake()
    {
        GameContext.Of(Engine).SoundMgr = this;
        var audio = AudioService.Of(Engine);
        LoadClips(audio);
        audio_Fx = audio.CreateOneShotPlayer();
        audio_Fx.Volume = FxVolume;
        audio_Bgm = audio.CreateMusicPlayer();
        audio_Bgm.Volume = BgmVolume;
        audio_Long = audio.CreateLoopPlayer();
        audio_Long.Volume = LongVolume;
        audio_Long.Enabled = false;
        DataMgr.Values.Music.Changed += () => Mute(!DataMgr.Music);
    }

    /// <summary>Plays a clip once, over whatever is playing; silent while the sound switch is off.</summary>
    public static void PlayOneShot(Clips clip)
    {
        if (!DataMgr.Sound) return;
        Instance.audio_Fx.PlayOneShot(GetClip(clip));
    }

    /// <summary>Starts the music unless it already plays this clip; silent while the music switch is off.</summary>
    public static void PlayBgm(Clips clip)
    {
        var mgr = Instance;
        var wanted = GetClip(clip);
        if (!DataMgr.Music)
        {
            mgr._wantedBgm = wanted;
            return;
        }
        if (wanted == null || ReferenceEquals(mgr.audio_Bgm.Clip, wanted)) return;
        mgr.audio_Bgm.Clip = wanted;
        mgr.audio_Bgm.Enabled = true;
        mgr.audio_Bgm.Play();
    }

    /// <summary>Starts the looping sound; silent while the sound switch is off.</summary>
    public static void PlayLong(Clips clip)
    {
        if (!DataMgr.Sound) return;
        var player = Instance.audio_Long;
        player.Enabled = true;
        if (GetClip(clip) is { } loop) player.Play(loop); // the same loop asked for again carries on
        else player.Clip = null;
    }

    /// <summary>Stops the looping sound, whatever the switches say.</summary>
    public static void StopLong()
    {
        var player = Instance.audio_Long;
        player.Stop();
        player.Clip = null;
        player.Enabled = false;
    }

    /// <summary>Pauses (true) or resumes (false) the music.</summary>
    public static void Mute(bool state)
    {
        var mgr = Instance;
        var player = mgr.audio_Bgm;
        if (state)
        {
            if (player.IsPlaying) player.Pause();
            player.Enabled = false;
            return;
        }
        player.Enabled = true;
        // A game started with the music off never set its tune; the one it asked for starts now.
        if (player.Clip == null && mgr._wantedBgm != null) player.Clip = mgr._wantedBgm;
        mgr._wantedBgm = null;
        // Playing a clip that already plays would start it again from the top.
        if (player.Clip != null && !player.IsPlaying) player.Play();
    }

    /// <summary>The clip of <paramref name="clip"/>, or null (logged) when the list has none at that index.</summary>
    public static AudioClip? GetClip(Clips clip)
    {
        var list = Instance.clips;
        int index = (int)clip;
        if (index >= 0 && index < list.Count) return list[index];
        GameDebugSwitch.Log(Instance.Engine.Log, "未找到相关音效");
        return null;
    }


    // The window installs the service with the game's clips; elsewhere they are added here, made once
    // per process and shared by every engine.
    private void LoadClips(AudioService audio)
    {
        clips.Clear();
        foreach (var clip in Enum.GetValues<Clips>())
        {
            string name = clip.ToString();
            var found = audio.GetClip(name);
            if (found == null)
            {
                found = SynthesizedClips.All.FirstOrDefault(c => c.Name == name);
                if (found == null) break;
                audio.AddClip(found);
            }
            clips.Add(found);
        }
    }
}
