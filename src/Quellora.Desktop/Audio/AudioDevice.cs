using Raylib_cs;

namespace Quellora.Desktop.Audio;

/// <summary>
/// The machine's sound output, opened once per run (every engine of a smoke run shares it) and
/// closed when the window closes.
/// </summary>
public static class AudioDevice
{
    private static readonly Lock Gate = new();
    private static bool _tried;
    private static bool _ready;

    /// <summary>
    /// Opens the device on first call; true when sound can be played. Any thread may open it (the
    /// window opens it beside its own opening); a second caller waits for the first.
    /// </summary>
    public static bool Open()
    {
        lock (Gate)
        {
            if (_tried) return _ready;
            _tried = true;
            // Without a sound card raylib reports its own warnings; the game reports the fact once, in its log.
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            AlsaErrorSilencer.Quietly(Raylib.InitAudioDevice);
            _ready = Raylib.IsAudioDeviceReady();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            return _ready;
        }
    }

    public static void Close()
    {
        lock (Gate)
        {
            if (_ready) Raylib.CloseAudioDevice();
            _ready = false;
            _tried = false;
        }
    }
}
