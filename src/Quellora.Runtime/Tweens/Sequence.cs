/*
 * Keeps a timeline of child tweens and callbacks and is itself a tween, so delays, loops and
 * completion come from the base class. Adding an item records its start second and, for a tween,
 * stretches Duration to cover it. Apply turns the fraction into a second on that timeline and
 * advances each begun child by the time it lags behind.
 */
namespace Quellora.Runtime.Tweens;

/// <summary>Tweens, waits and callbacks played one after another (or joined to run together).</summary>
public sealed class Sequence : Tween
{
    private sealed class Item
    {
        public float Start;
        public Tween? Tween;
        public Action? Callback;
        public bool Fired;
        public bool Begun;
    }

    private readonly List<Item> _items = new();
    /// <summary>
    /// Intervals and callbacks leave this alone, so a Join after them still starts with the tween
    /// added last.
    /// </summary>
    private float _lastStart;
    private float _time;

    public Sequence() => SetEase(Ease.Linear);

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        _items.Add(new Item { Start = Duration, Callback = callback });
        return this;
    }

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.Runner?.Detach(tween);
        tween.Owner = this;
        _items.Add(new Item { Start = atSeconds, Tween = tween });
        _lastStart = atSeconds;
        // FullDuration is read now, so set a child's delay before adding it: 0.5 s inserted at 1
        // gives 1.5.
        Duration = Math.Max(Duration, atSeconds + tween.FullDuration);
        return this;
    }

    protected override void Capture() { }

    protected internal override void Apply(float easedFraction)
    {
        float target = easedFraction * Duration;
        if (target < _time) Rewind();
        foreach (var item in _items)
        {
            if (target < item.Start) continue;
            if (item.Callback != null)
            {
                if (!item.Fired) { item.Fired = true; item.Callback(); }
                continue;
            }
            var tween = item.Tween!;
            if (tween.IsKilled) continue;
            float local = target - item.Start;
            if (!item.Begun) { item.Begun = true; tween.Restart(); }
            // With a start of 1, a target of 1.3 and 0.2 already elapsed, the child advances 0.1.
            float step = local - tween.Elapsed;
            if (step > 0f) tween.Advance(step);
        }
        _time = target;
    }

    protected override void OnRewind() => Rewind();

    private void Rewind()
    {
        // Last to first, so when several children change one property, the earliest one's start
        // value is written last and stays.
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            item.Fired = false;
            if (item.Begun && item.Tween != null) item.Tween.Restart();
            item.Begun = false;
        }
        _time = 0f;
    }
}
