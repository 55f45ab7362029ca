using Quellora.Game.Ui.Sounds;
using Quellora.Runtime.Audio;
using Quellora.Runtime.Engine;

namespace Quellora.Desktop.Audio;

/// <summary>Gives an engine its audio service: through the sound card when there is one, silently otherwise.</summary>
public static class DesktopAudio
{
    public const string NoDeviceMessage = "Audio: no output device; the game runs silently.";

    private static bool _reportedSilence;

    public static AudioService Install(Engine engine)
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
        return AudioService.Install(engine, backend, SynthesizedClips.All);
    }
}
