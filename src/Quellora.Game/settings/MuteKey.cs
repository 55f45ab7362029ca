using Quellora.Game.Data;
using Quellora.Game.Sounds;
using Quellora.Runtime.Input;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Settings;

/// <summary>
/// M mutes: it turns the sound and the music switches off together, and the next press turns back on
/// the ones that were on (both, when it has nothing to give back: muted in the settings, or in an
/// earlier run). The switches are the stored ones, so the settings popup shows each change.
/// </summary>
public sealed class MuteKey : Component
{
    private (bool sound, bool music)? _beforeMute;

    protected override void Update()
    {
        if (Engine.Input.KeyPressedThisFrame(Key.M)) Toggle();
    }

    /// <summary>What one press of M does.</summary>
    public void Toggle()
    {
        var values = DataMgr.Values;
        bool sound = values.Sound.Value, music = values.Music.Value;
        if (sound || music)
        {
            _beforeMute = (sound, music);
            values.Sound.Value = false;
            values.Music.Value = false;
            return;
        }
        var restored = _beforeMute ?? (true, true);
        _beforeMute = null;
        values.Sound.Value = restored.sound;
        values.Music.Value = restored.music;
        SoundMgr.PlayOneShot(Clips.CLICK); // heard only when the sound came back
    }
}
