using Quellora.Runtime.Objects;
using Quellora.Runtime.Timing;

namespace Quellora.Runtime.Tweens;

/// <summary>Advances every playing tween once a frame, on the main thread, and finds tweens by id.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = new();
    private readonly GameTime _time;
    private readonly Logging.Logger _log;

    internal TweenRunner(GameTime time, Logging.Logger log)
    {
        _time = time;
        _log = log;
    }

    public int Count => _tweens.Count;

    /// <summary>Starts running a tween made elsewhere (the shortcut methods call this).</summary>
    public T Add<T>(T tween) where T : Tween
    {
        tween.Runner = this;
        // Adding a listed tween again changes nothing; a second entry would advance it twice a
        // frame.
        if (!_tweens.Contains(tween)) _tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// Takes the tween off the list and clears its Runner, undoing both halves of Add.
    /// </summary>
    internal void Detach(Tween tween)
    {
        _tweens.Remove(tween);
        tween.Runner = null;
    }

    internal void Revive(Tween tween)
    {
        // A tween that has an Owner stays off this list, so Update does not step it directly.
        if (tween.Owner == null && !_tweens.Contains(tween)) _tweens.Add(tween);
    }

    /// <summary>A float from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="setter"/> every update.</summary>
    public Tween Value(float from, float to, float duration, Action<float> setter) =>
        Add(PropertyTween<float>.Make(() => from, setter, to, duration, Lerp.Float).From(from));

    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(PropertyTween<float>.Make(getter, setter, end, duration, Lerp.Float));

    public Tween To(Func<System.Numerics.Vector2> getter, Action<System.Numerics.Vector2> setter, System.Numerics.Vector2 end, float duration) =>
        Add(PropertyTween<System.Numerics.Vector2>.Make(getter, setter, end, duration, System.Numerics.Vector2.Lerp));

    /// <summary>A new, empty sequence that plays once filled (it starts on the next update).</summary>
    public Sequence Sequence() => Add(new Sequence());

    public void Kill(object id, bool complete = false)
    {
        // Loops over a copy, so the list may change while Kill runs. Ids compare by value through
        // Equals, and a null id matches the tweens whose Id is null.
        foreach (var t in _tweens.ToArray())
            if (Equals(t.Id, id)) t.Kill(complete);
    }

    public void Pause(object id)
    {
        foreach (var t in _tweens)
            if (Equals(t.Id, id)) t.Pause();
    }

    public void Play(object id)
    {
        foreach (var t in _tweens)
            if (Equals(t.Id, id)) t.Play();
    }

    public void Restart(object id)
    {
        foreach (var t in _tweens.ToArray())
            if (Equals(t.Id, id)) t.Restart();
    }

    public bool IsTweening(object id)
    {
        // A killed tween can stay listed until the sweep in Update, hence the IsKilled test.
        foreach (var t in _tweens)
            if (Equals(t.Id, id) && t.IsPlaying && !t.IsKilled) return true;
        return false;
    }

    /// <summary>Kills every tween whose target is the object or one of its components.</summary>
    public void KillTarget(GameObject obj)
    {
        foreach (var t in _tweens)
            if (ReferenceEquals(t.Target, obj) || (t.Target is Component c && c.GameObject == obj)) t.Kill();
    }

    public void KillAll()
    {
        foreach (var t in _tweens) t.Kill();
        _tweens.Clear();
    }

    internal void Update()
    {
        int count = _tweens.Count; // tweens made during this pass start next frame
        bool anyDone = false;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Target is Component { GameObject.IsDestroyed: true } || t.Target is GameObject { IsDestroyed: true }) t.Kill();
            bool keep;
            // Each tween picks its clock, scaled or unscaled. An exception is logged and kills
            // only that tween, so the rest still advance this frame.
            try { keep = t.Advance(t.UsesRealTime ? _time.UnscaledDeltaTime : _time.DeltaTime); }
            catch (Exception ex)
            {
                _log.Error($"Tween {t.Id ?? t.GetType().Name} failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
                t.Kill();
                keep = false;
            }
            if (!keep) anyDone = true;
        }
        // Removal waits until here so indexes do not shift during the loop. A completed tween with
        // AutoKill off stays listed, where Restart can still find it by id.
        if (anyDone) _tweens.RemoveAll(static t => t.IsKilled || (t.IsComplete && t.AutoKill));
    }
}
