using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;

namespace Quellora.Runtime.UI;

/// <summary>
/// Named clips and triggers over the runtime's tweens, for the interface's canned animations (a
/// wipe's "Show" and "Hide", a level button's highlight pulse). Playing a clip stops the one before;
/// a trigger plays the clip bound to it, or the clip of the same name.
/// </summary>
public sealed class UiAnimation : Component
{
    private Tween? _playing;

    /// <summary>The clips, found by name. Copies made from a template get their own list.</summary>
    public List<UiClip> Clips { get; private set; } = new();

    /// <summary>Trigger name → clip name, for triggers whose clip has another name.</summary>
    public List<KeyValuePair<string, string>> Triggers { get; private set; } = new();

    /// <summary>Name of the clip playing or played last; null before the first.</summary>
    public string? CurrentClip { get; private set; }

    /// <summary>Clip tweens run on real time, unaffected by the time scale. Default: false.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>True while the current clip's tweens run.</summary>
    public bool IsPlaying => _playing is { IsComplete: false, IsKilled: false };

    /// <summary>Clip to play when the object is first enabled; null plays none. Default: null.</summary>
    public string? DefaultClip { get; set; }

    public UiAnimation AddClip(string name, Func<UiAnimation, Tween> build)
    {
        Clips.RemoveAll(c => c.Name == name);
        Clips.Add(new UiClip(name, build));
        return this;
    }

    public UiAnimation BindTrigger(string trigger, string clip)
    {
        Triggers.RemoveAll(t => t.Key == trigger);
        Triggers.Add(new KeyValuePair<string, string>(trigger, clip));
        return this;
    }

    /// <summary>Stops the current clip where it is and plays <paramref name="name"/> from its start. An unknown name is logged once per call.</summary>
    public void Play(string name)
    {
        var clip = Find(name);
        if (clip == null)
        {
            Engine.Log.Warning($"{GameObject.Name}: no animation clip \"{name}\".");
            return;
        }
        Stop();
        CurrentClip = name;
        var tween = clip.Build(this);
        if (UseRealTime) tween.SetUpdate(true);
        tween.SetTarget(this);
        _playing = tween;
    }

    /// <summary>Fires a trigger: plays its bound clip, or the clip of the same name.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var t in Triggers)
            if (t.Key == trigger) { Play(t.Value); return; }
        Play(trigger);
    }

    /// <summary>Stops the current clip where it is.</summary>
    public void Stop()
    {
        _playing?.Kill();
        _playing = null;
    }

    protected internal override void Start()
    {
        if (DefaultClip != null && _playing == null) Play(DefaultClip);
    }

    protected internal override void OnDestroy() => Stop();

    protected internal override void OnCloned() => _playing = null;

    private UiClip? Find(string name)
    {
        foreach (var c in Clips)
            if (c.Name == name) return c;
        return null;
    }
}
