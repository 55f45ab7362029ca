using Quellora.Game.Sounds;
using Quellora.Runtime.Audio;
using Quellora.Runtime.Core;

namespace Quellora.Desktop.Audio;

/// <summary>Gives an engine its audio service: through the sound card when there is one, silently otherwise.</summary>
public static class DesktopAudio
{
    public const string NoDeviceMessage = "Audio: no output device; the game runs silently.";

    private static bool _reportedSilence;

    /// <summary>
    /// Installs the service with every clip, waiting for their synthesis; with <paramref name="withClips"/>
    /// false the game's sound manager adds them when it wakes, so whatever is built before it does not wait.
    /// </summary>
    public static AudioService Install(Engine engine, bool withClips = true)
    {
        IAudioBackend backend;
        if (AudioDevice.Open())
        {
            backend = new RaylibAudioBackend();
        }
        else
        {
            if (!_reportedSilence) engine.Log.Info(NoDeviceMessage);
            _reportedSilence = true;
            backend = new SilentAudioBackend();
        }
        return AudioService.Install(engine, backend, withClips ? SynthesizedClips.All : null);
    }
}
