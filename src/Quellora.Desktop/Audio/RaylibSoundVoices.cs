using Raylib_cs;

namespace Quellora.Desktop.Audio;

/// <summary>
/// One clip uploaded as a sound plus a few aliases of it (they share the samples), so the same
/// effect can ring several times at once — a quick run of taps each gets its own "tok".
/// </summary>
internal sealed class RaylibSoundVoices : IDisposable
{
    private readonly Sound[] _voices;
    private int _next;

    public RaylibSoundVoices(Sound sound, int voices)
    {
        _voices = new Sound[Math.Max(1, voices)];
        _voices[0] = sound;
        for (int i = 1; i < _voices.Length; i++) _voices[i] = Raylib.LoadSoundAlias(sound);
    }

    /// <summary>Plays on a free voice; when all are ringing, the one started longest ago starts over.</summary>
    public void Play(float volume)
    {
        int chosen = _next;
        for (int i = 0; i < _voices.Length; i++)
        {
            int candidate = (_next + i) % _voices.Length;
            if (!Raylib.IsSoundPlaying(_voices[candidate]))
            {
                chosen = candidate;
                break;
            }
        }
        _next = (chosen + 1) % _voices.Length;
        var voice = _voices[chosen];
        Raylib.StopSound(voice);
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    public void Dispose()
    {
        for (int i = _voices.Length - 1; i >= 1; i--) Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_voices[0]);
    }
}
