using Quellora.Runtime.Core;

namespace Quellora.Runtime.Audio;

/// <summary>
/// The engine's sound: the clips by name, the players made on them, and the backend they play
/// through. Feeds the backend's streams once per frame.
/// </summary>
public sealed class AudioService : IFrameSystem, IDisposable
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly List<AudioClip> _ordered = new();

    public AudioService(IAudioBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        Backend = backend;
    }

    public IAudioBackend Backend { get; }

    /// <summary>Every clip added, in the order added.</summary>
    public IReadOnlyList<AudioClip> Clips => _ordered;

    public FramePhase Phase => FramePhase.AfterTweens;

    /// <summary>
    /// Makes the audio service of <paramref name="engine"/> on <paramref name="backend"/> with
    /// <paramref name="clips"/> loaded, and registers it with the engine.
    /// </summary>
    public static AudioService Install(Core.Engine engine, IAudioBackend backend, IEnumerable<AudioClip>? clips = null)
    {
        var service = new AudioService(backend);
        foreach (var clip in clips ?? Array.Empty<AudioClip>()) service.AddClip(clip);
        engine.Services.Add(service);
        engine.AddSystem(service);
        return service;
    }

    /// <summary>The engine's audio service; a silent one is installed when the host added none (headless runs).</summary>
    public static AudioService Of(Core.Engine engine) =>
        engine.Services.Get<AudioService>() ?? Install(engine, new SilentAudioBackend());

    /// <summary>Adds (or replaces, by name) a clip and prepares it on the backend.</summary>
    public void AddClip(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (_clips.TryGetValue(clip.Name, out var old)) _ordered.Remove(old);
        _clips[clip.Name] = clip;
        _ordered.Add(clip);
        Backend.Load(clip);
    }

    /// <summary>The clip of that name, or null.</summary>
    public AudioClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    public OneShotPlayer CreateOneShotPlayer() => new(Backend);
    public MusicPlayer CreateMusicPlayer() => new(Backend);
    public LoopPlayer CreateLoopPlayer() => new(Backend);

    public void Run(Core.Engine engine) => Backend.Update(engine.Time.UnscaledDeltaTime);

    public void Dispose() => Backend.Dispose();
}
